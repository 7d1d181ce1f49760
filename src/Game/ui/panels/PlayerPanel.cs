using Xiangqi.Platform.Scenes;

namespace Xiangqi.Game.Ui.Panels;

/// <summary>A player panel as built: the panel, its speech bubble, the ring shown on its side's turn, and the place
/// where the board's turn caption of that side stands.</summary>
public sealed record PlayerPanel(playerinfo Info, talknode Talk, Node TurnRing, Node TurnSlot);
