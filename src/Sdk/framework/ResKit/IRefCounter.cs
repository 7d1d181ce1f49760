namespace Qv;

/// <summary>Something shared by counted references.</summary>
public interface IRefCounter
{
    int RefCount { get; }

    void Retain(object? refOwner = null);

    void Release(object? refOwner = null);
}
