using Xiangqi.Platform.Scenes;

namespace Xiangqi.Game.Ui.Screens;

/// <summary>The board area of the game scene as built: its root and the components the game and its tests reach.</summary>
/// <param name="Root">The board node, at its place on the canvas.</param>
/// <param name="Manager">The match controller on the board.</param>
/// <param name="Resources">The piece template and pictures.</param>
/// <param name="Banners">The start, check, capture and mate banners.</param>
/// <param name="MoveLines">The two lines of the last moves.</param>
public sealed record GameBoard(Node Root, ChessManager Manager, ChessRes Resources, Chesstip Banners, gametipnode MoveLines);
