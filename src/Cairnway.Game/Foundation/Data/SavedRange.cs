namespace Cairnway.Game.Foundation;

/// <summary>
/// The values that a saved number may take. The save check refuses a profile with a number outside its range, and play moves
/// such a number with <see cref="Add"/>, which stops at the range's ends instead of passing them, so that the game never
/// writes a save that it would refuse on the next start.
/// </summary>
public readonly record struct SavedRange(int Low, int High)
{
    /// <summary>No run comes near it, and a battle's bonuses and multipliers on top stay far from the integers' end.</summary>
    public const int Limit = 1_000_000;

    /// <summary>Money, materials, what has been spent and the run's statistics: never less than nothing.</summary>
    public static readonly SavedRange Stock = new(0, int.MaxValue);

    /// <summary>What a hero or a run has grown by ones: levels, experience, battles, copies, uses, room in the party.</summary>
    public static readonly SavedRange Count = new(0, Limit);

    /// <summary>A hero's attack, armour, movement and reach, and what level-ups have added to them.</summary>
    public static readonly SavedRange Stat = new(-Limit, Limit);

    /// <summary>A hero's health: a hero always has some.</summary>
    public static readonly SavedRange Health = new(1, Limit);

    /// <summary>The longest play time that a run or a record may show, in seconds.</summary>
    public const float MostSeconds = int.MaxValue;

    public bool Holds(int value) => value >= Low && value <= High;

    /// <summary>The value, or the end of the range that it lies beyond.</summary>
    public int Clamp(int value) => Math.Clamp(value, Low, High);

    /// <summary>The value moved by the change, stopped at whichever end it would pass.</summary>
    public int Add(int value, long change) => (int)Math.Clamp(value + change, Low, High);

    /// <summary>Whether a run's stat bonus, which is kept in single precision, is one that the save may hold.</summary>
    public static bool HoldsBonus(float bonus) => float.IsFinite(bonus) && Math.Abs(bonus) <= Limit;

    /// <summary>A run's stat bonus stopped at the ends of its range.</summary>
    public static float ClampBonus(float bonus) => Math.Clamp(bonus, -Limit, Limit);

    public override string ToString() => $"{Low} to {High}";
}
