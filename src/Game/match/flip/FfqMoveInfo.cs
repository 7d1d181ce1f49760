namespace Xiangqi.Game.Match.Flip;

/// <summary>One piece in an undo snapshot: its cell, its id (such as "rc") and whether it was face up.</summary>
public sealed record FfqMoveInfo(FlipCell pos, string colorid, bool open);
