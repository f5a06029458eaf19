/*
 * Compares the owner's health ratio with the threshold at each trigger until the rage has started.
 * Other abilities of the line tune the threshold and the length from their constructors.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Once a battle, gives the rage buff when health falls to a threshold.</summary>
public sealed class Ability_Berserk_Rage(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    /// <summary>
    /// RageLeft counts a leftTime of zero or less as the full cap.
    /// </summary>
    private const int Endless = -1;

    private readonly long buff = config.Long(0);
    private float threshold = config.Float(1);
    private bool useInfiniteRage;
    private int extraTurn;

    public void AdjustRageThreshold(float val) => threshold += val;

    public void MakeEndless() => useInfiniteRage = true;

    public void AddTurn() => extraTurn++;

    public override void OnAbilityTrigger(MapUnit? target)
    {
        // With a threshold of 0.5, a ratio of 0.5 starts the rage and 0.6 does not.
        if (isActive || Stats.HealthRatio > threshold) return;
        isActive = true;
        OnAbilityEffect();
        if (originUnit.AddBuffItem(buff) is not { } rage) return;
        if (useInfiniteRage) rage.leftTime = Endless;
        rage.Prolong(extraTurn);
    }
}
