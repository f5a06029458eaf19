namespace Cairnway.Game.Abilities;

/// <summary>A quake whose mud costs the target a move point for good.</summary>
public sealed class Ability_Ele_GeoHydraBurst(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly float share = config.Float(0);
    private readonly float bossShare = config.Float(1);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (target is null) return;
        OnAbilityEffect(target);
        Burst.Quake(target, share, bossShare);
        target.unitData.PropertyAdjust(AttributeType.MOVEPOINT, -1);
    }
}
