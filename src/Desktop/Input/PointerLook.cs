using System.Numerics;
using Xiangqi.Platform.Input;

namespace Xiangqi.Desktop.Input;

/// <summary>Which pointer the window shows: a hand over what a click would operate, the arrow elsewhere.</summary>
/// <remarks>The hit test walks the tree, so it runs when the pointer has moved, and every few frames for a still
/// pointer, over which a popup may have opened or a button turned on.</remarks>
internal sealed class PointerLook
{
    /// <summary>Frames between two looks under a still pointer.</summary>
    public const int StillFrames = 10;

    private Vector2 _last = new(float.NaN);
    private int _still;
    private bool _clickable;

    /// <summary>Whether what lies under the pointer takes a click.</summary>
    public bool Update(InputSystem input)
    {
        var at = input.Current.PointerPosition;
        if (at == _last && ++_still < StillFrames)
        {
            return _clickable;
        }

        _last = at;
        _still = 0;
        _clickable = input.InteractableAt(at) is not null;
        return _clickable;
    }
}
