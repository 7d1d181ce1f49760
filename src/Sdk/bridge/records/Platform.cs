namespace Qv;

/// <summary>The platform this build's SDK talks to: always the Android host (on the desktop, its stand-in).</summary>
public static class Platform
{
    public static bool IsAndroid => true;

    public static bool IsEditor => false;

    public static bool IsIOS => false;

    public static bool IsStandardAlone => false;
}
