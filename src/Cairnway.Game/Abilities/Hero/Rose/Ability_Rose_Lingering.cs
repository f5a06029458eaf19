namespace Cairnway.Game.Abilities;

/// <summary>An enemy that the owner would kill is left with 1 health and charmed, unless it is charmed already.</summary>
public sealed class Ability_Rose_Lingering(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private Ability_Rose_Charm? Charm => Mechanic<Ability_Rose_Charm>();

    public override void OnGlobalTrigger(MapUnit? source, MapUnit? target) =>
        isActive |= target == originUnit && originUnit.IsEnemyOf(source) && !source.IsCharmed;

    public override void OnGlobalTriggerII(MapUnit? source, MapUnit? target) => isActive = false;

    public override void OnGlobalTriggerIII(MapUnit? source, MapUnit? target)
    {
        if (!isActive || source is null || Charm is not { } charm) return;

        // Disarmed here, since the cooldown that announcing starts skips the end of this damage.
        isActive = false;
        OnAbilityEffect();
        source.HpChange(1);
        charm.AddCharm2Target(source);
    }
}
