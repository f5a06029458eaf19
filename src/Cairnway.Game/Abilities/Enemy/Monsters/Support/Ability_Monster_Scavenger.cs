namespace Cairnway.Game.Abilities;

/// <summary>Gains attack and is healed to full by what befalls anybody.</summary>
public sealed class Ability_Monster_Scavenger(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly int attack = config.Int(0);

    public override void OnGlobalTrigger(MapUnit? source, MapUnit? target)
    {
        if (!originUnit.IsOnMap) return;
        Adjust(AttributeType.ATTACK, attack);
        originUnit.UnitCure(Stats.MissingHealth);
        OnAbilityEffect();
    }
}
