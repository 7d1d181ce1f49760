using System.Security.Cryptography;
using System.Text;

namespace Qv;

/// <summary>A picture from a web address, named "netimage:" followed by the address.</summary>
public sealed class NetImageRes : ImageRes
{
    private string mUrl = "";

    /// <inheritdoc />
    public override string Url => mUrl;

    /// <summary>The stored file's name: "Photo_" and a hash of the address that is the same on every run.</summary>
    public string HashCode => PhotoHash;

    /// <inheritdoc />
    protected override string PictureName => mUrl;

    /// <summary>A record from the pool for <paramref name="name"/>.</summary>
    public static NetImageRes Allocate(string name)
    {
        var res = SafeObjectPool<NetImageRes>.Instance.Allocate();
        res.Reuse(name);
        res.SetUrl(name.Length > "netimage:".Length ? name["netimage:".Length..] : "");
        return res;
    }

    /// <summary>"Photo_" and the decimal form of a stable 64-bit hash of <paramref name="url"/>.</summary>
    /// <remarks>The runtime's string hash differs between runs, so it cannot name a file kept across runs.</remarks>
    public static string PhotoName(string url) =>
        "Photo_" + BitConverter.ToUInt64(SHA256.HashData(Encoding.UTF8.GetBytes(url)), 0).ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <inheritdoc />
    public override void OnRecycled()
    {
        base.OnRecycled();
        mUrl = "";
    }

    /// <inheritdoc />
    public override void RecycleToCache() => SafeObjectPool<NetImageRes>.Instance.Recycle(this);

    private void SetUrl(string url)
    {
        if (string.IsNullOrEmpty(url))
        {
            return;
        }

        mUrl = url;
        SetPhoto(url);
    }
}
