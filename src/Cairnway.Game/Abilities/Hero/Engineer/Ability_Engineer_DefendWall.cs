/*
 * Serves whichever ally the fortification mechanic finds on a fort: the first global trigger lends
 * it a damage reduction, the second takes that back, and the third marks its exchange as already
 * countered.
 */
namespace Cairnway.Game.Abilities;

/// <summary>An ally on a fort takes less damage, and attacks without drawing a counter-strike.</summary>
public sealed class Ability_Engineer_DefendWall(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly int reduction = config.Int(0);

    private Ability_Engineer_Fortifications? Core => Mechanic<Ability_Engineer_Fortifications>();

    public override void OnGlobalTrigger(MapUnit? source, MapUnit? target)
    {
        if (source is null || Core?.Shelters(source) != true) return;
        TakeBack(source);
        OnAbilityEffect(source);
        Grant(source, AttributeType.FIXEDREDUCE, reduction);
    }

    /// <summary>
    /// Does not ask for a fort, so that a unit which has left it still loses the reduction.
    /// </summary>
    public override void OnGlobalTriggerII(MapUnit? source, MapUnit? target) => TakeBack(source);

    public override void OnGlobalTriggerIII(MapUnit? source, MapUnit? target)
    {
        if (source is null || Exchange is not { } exchange || Core?.Shelters(source) != true) return;
        OnAbilityEffect(source);
        exchange.hasCounter = true;
    }
}
