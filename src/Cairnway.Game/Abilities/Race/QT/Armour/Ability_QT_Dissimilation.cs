namespace Cairnway.Game.Abilities;

/// <summary>Gives up half its armour for double attack, which then wears away.</summary>
public sealed class Ability_QT_Dissimilation : AbilityBase
{
    private readonly bool isWorking;

    public Ability_QT_Dissimilation(MapUnit unit, AbilityConfig config) : base(unit, config)
    {
        if (Mechanic<Ability_Base_Armor>() is not { } plate) return;
        isWorking = true;
        Adjust(AttributeType.ATTACK, Stats.lastAttack);
        plate.SetDisable();
    }

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (isWorking && Stats.lastAttack > 0) Adjust(AttributeType.ATTACK, -1);
    }
}
