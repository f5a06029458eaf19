/*
 * Grants a critical bonus at construction, then drops or restores it at each trigger, by whether
 * the owner is missing health.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Is likelier to strike critically while unhurt.</summary>
public sealed class Ability_Monster_Morale : AbilityBase
{
    private readonly float critChance;

    public Ability_Monster_Morale(MapUnit unit, AbilityConfig config) : base(unit, config)
    {
        critChance = config.Float(0);
        Grant(AttributeType.CRITCORRECTION, critChance);
    }

    public override void OnAbilityTrigger(MapUnit? target)
    {
        // Healing back to full restores the bonus, and HasGranted keeps it single.
        if (Stats.MissingHealth > 0) TakeBack();
        else if (!HasGranted) Grant(AttributeType.CRITCORRECTION, critChance);
    }
}
