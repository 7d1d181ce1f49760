namespace Xiangqi.Game.Ui.Popups;

/// <summary>The small prompts of the in-game screen as built.</summary>
public sealed record GamePrompts(
    layer_cjtip PuzzleIntro,
    gamehuiqitip UndoOffer,
    gamefreehq UndoByVideo,
    gametishitip HintByVideo,
    layer_jqtip HiddenStartRules,
    layer_mrtzguide DailyGuide);
