using Raylib_cs;

namespace Xiangqi.Desktop.Rendering;

/// <summary>The blend mode of drawing into render textures.</summary>
/// <remarks>
/// Raylib's default alpha blending also multiplies the target's alpha, so half-transparent sprites would
/// punch see-through holes into the canvas; colour blends as usual while alpha accumulates.
/// </remarks>
internal static class Blending
{
    private const int SrcAlpha = 0x0302;
    private const int OneMinusSrcAlpha = 0x0303;
    private const int One = 1;
    private const int Add = 0x8006;

    public static void Begin()
    {
        Rlgl.SetBlendFactorsSeparate(SrcAlpha, OneMinusSrcAlpha, One, OneMinusSrcAlpha, Add, Add);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
    }

    public static void End() => Raylib.EndBlendMode();

    /// <summary>Copies a texture into the current target without blending (its alpha kept as it is).</summary>
    public static void Copy(Texture2D texture)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
        Raylib.DrawTexture(texture, 0, 0, Color.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }
}
