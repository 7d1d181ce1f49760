namespace Xiangqi.Game.Engine;

// The four lines of the chariot and the cannon, in the order their targets are listed: left, right, up, down.
internal static class Rays
{
    public static readonly (int Dx, int Dy)[] Order = [(-1, 0), (1, 0), (0, -1), (0, 1)];
}
