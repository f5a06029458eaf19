namespace Cairnway.Game.Abilities;

/// <summary>The owner's side, inside the aura, takes a point of attack from whom it strikes. Bosses lose none.</summary>
public sealed class Ability_GF_PowerTransition(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private Ability_Base_Halo? Halo => Mechanic<Ability_Base_Halo>();

    public override void OnGlobalTrigger(MapUnit? source, MapUnit? target)
    {
        if (target is null || Halo is not { } halo || !halo.HoldsFriend(source)) return;
        source.unitData.PropertyAdjust(AttributeType.ATTACK, 1);
        if (!target.unitData.isBoss) target.unitData.PropertyAdjust(AttributeType.ATTACK, -1);
    }
}
