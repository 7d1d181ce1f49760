using Xiangqi.Platform.Scenes;

namespace Xiangqi.Game.Ui.Popups;

/// <summary>What the in-game prompts share: the body grows in when shown, closing plays "button" and hides, and the
/// clocks go on again when the prompt closes.</summary>
public abstract class GamePrompt : Component
{
    /// <summary>The popup's body.</summary>
    public Node? rootnode;

    /// <inheritdoc />
    protected override void OnEnable() => PopIn.Grow(rootnode);

    /// <summary>Plays "button" and hides the popup.</summary>
    protected void Close()
    {
        AudioManager.Instance?.PlaySound("button");
        Node.SetActive(false);
    }

    /// <summary>The clocks run again.</summary>
    protected static void ClocksOn()
    {
        if (GameManagerLogic.Instance is { } logic)
        {
            logic.gametimestop = false;
        }
    }

    /// <summary>Takes back the player's last move and the answer to it.</summary>
    protected static void UndoTwice()
    {
        if (ChessManager.Instance is { } manager)
        {
            manager.Undo();
            manager.Undo();
        }
    }
}
