using Xiangqi.Game.Ui.Panels;
using Xiangqi.Game.Ui.Popups;
using Xiangqi.Platform.Scenes;

namespace Xiangqi.Game.Ui.Screens;

/// <summary>The in-game screen as built: its controller, header, panels, bars and popups, for the game and its tests.</summary>
public sealed class GameScreen
{
    public required GameView View { get; init; }

    public required View_game Header { get; init; }

    public required PlayerPanel Self { get; init; }

    public required PlayerPanel Other { get; init; }

    public required layer_pipei Matching { get; init; }

    public required dwuplayer RankUp { get; init; }

    public required dwdownlayer RankDown { get; init; }

    public required kaijulayer FirstMove { get; init; }

    public required GamePrompts Prompts { get; init; }

    public required GameDialogs Dialogs { get; init; }

    public required View_cjqp PuzzleReview { get; init; }

    /// <summary>The layer above the board and the panels where the popups are.</summary>
    public required Node PopupLayer { get; init; }
}
