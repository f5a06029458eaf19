namespace Cairnway.Game.Abilities;

/// <summary>Gains attack and armour for good whenever its event befalls one of its side.</summary>
public sealed class Ability_Boss13_Rage(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private const long RageText = 900016;

    private readonly int attackGain = config.Int(0);
    private readonly int armorGain = config.Int(1);

    public override void OnGlobalTrigger(MapUnit? source, MapUnit? target)
    {
        if (source is null || originUnit.IsEnemyOf(source) || !originUnit.IsOnMap) return;
        OnAbilityEffect();
        originUnit.Say(RageText);
        Adjust(AttributeType.ATTACK, attackGain);
        Adjust(AttributeType.ARMOR, armorGain);
    }
}
