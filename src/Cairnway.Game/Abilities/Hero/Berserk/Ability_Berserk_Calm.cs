namespace Cairnway.Game.Abilities;

/// <summary>Gives up critical chance to stay under control for as long as the rage lasts.</summary>
public sealed class Ability_Berserk_Calm(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly float critChance = config.Float(0);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (HasGranted) return;
        Grant(AttributeType.CRITCORRECTION, -critChance);
        originUnit.RemoveBuffEffect(BuffEffectType.UNCONTROL);
    }

    public override void OnAbilityTriggerII(MapUnit? target)
    {
        if (!originUnit.IsEnraged) TakeBack();
    }
}
