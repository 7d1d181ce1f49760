namespace Xiangqi.Tools.Tests;

/// <summary>The packaged content as it ships beside the game, and scratch copies of it that a test may spoil.</summary>
internal sealed class ShippedContent : IDisposable
{
    /// <summary>The content folder copied beside the test assembly from the game's packaged files.</summary>
    public static readonly string Root = Path.Combine(AppContext.BaseDirectory, "Content");

    /// <summary>A scratch copy of the files of <see cref="Root"/> that the test may change.</summary>
    public ShippedContent()
    {
        Copy = Directory.CreateTempSubdirectory("xiangqi-content-check-").FullName;
        foreach (var file in Directory.GetFiles(Root, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(Copy, Path.GetRelativePath(Root, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
    }

    public string Copy { get; }

    public static string[] ReadLines(string resourcePath) => File.ReadAllLines(Path.Combine(Root, resourcePath));

    public void Change(string resourcePath, Func<string, string> change)
    {
        var file = Path.Combine(Copy, resourcePath);
        File.WriteAllText(file, change(File.ReadAllText(file)));
    }

    public void Dispose() => Directory.Delete(Copy, recursive: true);
}
