namespace Quillmoor.Game;

/// <summary>A fast random generator with one state for the whole game, seeded on first use.</summary>
public static class Xorshift128Plus
{
    private static ulong[]? state;

    public static ulong GetValue()
    {
        state ??= [Seed(), Seed()];
        var (s1, s0) = (state[0], state[1]);
        s1 ^= s1 << 23;
        s1 ^= (s1 >> 18) ^ s0 ^ (s0 >> 5);
        (state[0], state[1]) = (s0, s1);
        return s1 + s0;
    }

    /// <summary>A number from 0 up to, but not including, <paramref name="maxValue"/>.</summary>
    public static int GetValue(int maxValue) => GetValue(0, maxValue);

    /// <summary>A number up to, but not including, <paramref name="maxValue"/>; an empty range gives its start.</summary>
    public static int GetValue(int minValue, int maxValue) =>
        maxValue <= minValue ? minValue : (int)(minValue + (long)(GetValue() % (ulong)((long)maxValue - minValue)));

    private static ulong Seed() => (ulong)Chance.Next(10, 10000);
}
