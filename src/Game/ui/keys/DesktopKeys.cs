using Xiangqi.Platform;
using Xiangqi.Platform.Input;
using Xiangqi.Platform.Scenes;

namespace Xiangqi.Game.Ui.Keys;

/// <summary>The keyboard of the desktop: Escape is the back key, Enter and Space press a dialog's main button, the left
/// and right arrows step a replay (<see cref="KeyTable"/>). Every scene carries it with its services.</summary>
/// <remarks>While an input field has the keyboard its keys are the field's: Escape only ends the edit.</remarks>
public sealed class DesktopKeys : Component
{
    /// <inheritdoc />
    protected override void Update()
    {
        if (GameRuntime.Current is not { } runtime)
        {
            return;
        }

        if (runtime.Input.Focused is not null)
        {
            if (Input.GetKeyDown(KeyCode.Back))
            {
                runtime.Input.SetFocus(null);
            }

            return;
        }

        // A host with an exit dialog of its own answers the back key itself (the scene's back-key service opens it).
        if (Input.GetKeyDown(KeyCode.Back) && !(Qv.PayManager.Instance?.IsSupportExit() ?? false))
        {
            KeyCommands.Back();
        }
        else if (Input.GetKeyDown(KeyCode.Return) || Input.GetKeyDown(KeyCode.KeypadEnter) || Input.GetKeyDown(KeyCode.Space))
        {
            KeyCommands.Confirm();
        }
        else if (Input.GetKeyDown(KeyCode.LeftArrow) || Input.GetKeyDown(KeyCode.RightArrow))
        {
            KeyCommands.Step(forward: Input.GetKeyDown(KeyCode.RightArrow));
        }
    }
}
