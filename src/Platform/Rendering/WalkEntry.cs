using System.Numerics;
using Xiangqi.Platform.Scenes;

namespace Xiangqi.Platform.Rendering;

/// <summary>A node as the draw walk met it: its transform to the canvas and what its ancestors impose on it.</summary>
internal readonly record struct WalkEntry(Node Node, Matrix3x2 World, float GroupAlpha, bool Interactable, bool BlocksRaycasts, CanvasRect? Clip);
