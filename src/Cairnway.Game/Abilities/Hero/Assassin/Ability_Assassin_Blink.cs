namespace Cairnway.Game.Abilities;

/// <summary>Slips to a random cell nearby, and dodges the attack if that is out of the attacker's reach.</summary>
public sealed class Ability_Assassin_Blink(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private const int Radius = 2;

    public override void OnAbilityTrigger(MapUnit? attacker)
    {
        if (!originUnit.IsOnMap || originUnit.CurrentGrid.Diamond(Radius).Free() is not [_, ..] cells) return;
        OnAbilityEffect();
        originUnit.TeleportTo(cells.Pick());
        if (attacker?.CanReach(originUnit) == false) Grant(AttributeType.MISS, 1);
    }

    public override void OnAbilityTriggerII(MapUnit? attacker) => TakeBack();
}
