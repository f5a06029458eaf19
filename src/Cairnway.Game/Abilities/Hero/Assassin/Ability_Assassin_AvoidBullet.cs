namespace Cairnway.Game.Abilities;

/// <summary>Dodges an attack from afar. Its cooldown starts only afterwards, so that the dodge can be taken back.</summary>
public sealed class Ability_Assassin_AvoidBullet(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly int rest = config.Int(0);

    public override void OnAbilityTrigger(MapUnit? attacker)
    {
        if (HasGranted || attacker is null || originUnit.DistanceTo(attacker) <= 1) return;
        OnAbilityEffect();
        Grant(AttributeType.MISS, 1);
    }

    public override void OnAbilityTriggerII(MapUnit? attacker)
    {
        if (TakeBack()) coolDown = rest;
    }
}
