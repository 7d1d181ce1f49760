namespace Qv;

/// <summary>A loaded asset: a sound clip, a picture or a text, freed from memory by <see cref="Unload"/>.</summary>
public abstract class Asset
{
    protected Asset(string name) => name_ = name;

    private readonly string name_;

    /// <summary>The asset's name: its resource path, or its file name inside a bundle.</summary>
    public string name => name_;

    /// <summary>Whether the asset was unloaded; it is not to be used any more.</summary>
    public bool IsUnloaded { get; private set; }

    /// <summary>Frees the asset.</summary>
    public virtual void Unload() => IsUnloaded = true;
}
