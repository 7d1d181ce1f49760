namespace Qv;

/// <summary>The strategy of a loader given none.</summary>
public sealed class DefaultLoaderStrategy : AbstractResLoaderStrategy
{
}
