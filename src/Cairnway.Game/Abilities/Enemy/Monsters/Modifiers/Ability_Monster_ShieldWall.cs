namespace Cairnway.Game.Abilities;

/// <summary>Turns aside a share of the damage from attackers that are not adjacent.</summary>
public sealed class Ability_Monster_ShieldWall(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly float reduction = config.Float(0);

    public override void OnAbilityTrigger(MapUnit? attacker)
    {
        TakeBack();
        if (attacker is null || originUnit.DistanceTo(attacker) < 2) return;
        OnAbilityEffect();
        Grant(AttributeType.MULTIPLIERREDUCE, reduction);
    }

    public override void OnAbilityTriggerII(MapUnit? attacker) => TakeBack();
}
