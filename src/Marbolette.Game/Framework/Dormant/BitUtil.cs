namespace Marbolette.Game.Framework.Dormant;

/// <summary>Single bits of an integer. Nothing calls it.</summary>
public static class BitUtil
{
    /// <summary>The bit in its place: not zero when it is set.</summary>
    public static int GetBit(int bit, int pos) => bit & (1 << pos);

    public static int SetBit(int bits, int pos, bool value) => value ? bits | (1 << pos) : bits & ~(1 << pos);
}
