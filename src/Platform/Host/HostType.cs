namespace Xiangqi.Platform.Host;

/// <summary>The kinds of value that cross the bridge to the host application's Java side.</summary>
public enum HostType
{
    /// <summary>No value: the result of a method that returns nothing.</summary>
    Void,

    /// <summary>A Java String; an absent text crosses as Java null.</summary>
    String,

    /// <summary>A Java int (32-bit).</summary>
    Int,

    /// <summary>A Java long (64-bit).</summary>
    Long,

    /// <summary>A Java boolean.</summary>
    Boolean,

    /// <summary>A Java double.</summary>
    Double,

    /// <summary>A Java float.</summary>
    Float,

    /// <summary>A java.util.Map made on the host side (or Java null).</summary>
    Map,

    /// <summary>Any Java object: a text, a boxed number or boolean, a host object, or null.</summary>
    Object,

    /// <summary>A Java int[].</summary>
    IntArray,

    /// <summary>A Java String[].</summary>
    StringArray,
}
