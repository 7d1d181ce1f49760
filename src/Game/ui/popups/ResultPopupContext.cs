using Xiangqi.Game.Ui.Screens;
using Xiangqi.Platform.Scenes;

namespace Xiangqi.Game.Ui.Popups;

/// <summary>What a builder of result popups is given in the game scene: where to put its popups, the match logic whose
/// routes (<c>layer_score_win</c>, <c>drawview</c>, ...) take them, and the popups a result card opens.</summary>
/// <param name="Parent">The popup layer of the in-game screen, above the board and the panels.</param>
/// <param name="Logic">The match logic: set its route fields to the popups built.</param>
/// <param name="RankUp">The promotion popup, which the win card opens.</param>
/// <param name="RankDown">The rank popup, which the loss card opens after a demotion.</param>
/// <param name="Matching">The matching screen, for cards that look for a new opponent.</param>
public sealed record ResultPopupContext(Node Parent, GameManagerLogic Logic, dwuplayer RankUp, dwdownlayer RankDown, layer_pipei Matching);
