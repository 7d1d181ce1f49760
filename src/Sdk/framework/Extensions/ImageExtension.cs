using Xiangqi.Platform.Widgets;

namespace Qv;

/// <summary>Changes of an image, chained on the image.</summary>
public static class ImageExtension
{
    /// <summary>Sets the image's horizontal fill (0 to 1).</summary>
    public static Image FillAmount(this Image selfImage, float fillamount)
    {
        selfImage.FillAmount = fillamount;
        return selfImage;
    }
}
