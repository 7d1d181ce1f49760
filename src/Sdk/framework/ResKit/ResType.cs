namespace Qv;

/// <summary>The kinds of resource record, each loaded its own way.</summary>
public enum ResType
{
    AssetBundle = 0,
    ABAsset = 1,
    ABScene = 2,
    Internal = 3,
    NetImageRes = 4,
    LocalImageRes = 5,
}
