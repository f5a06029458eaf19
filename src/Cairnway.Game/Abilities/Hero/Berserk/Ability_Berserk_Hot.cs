namespace Cairnway.Game.Abilities;

/// <summary>Has as much more attack as it has turns of rage left.</summary>
public sealed class Ability_Berserk_Hot(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly int cap = config.Int(0);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        TakeBack();
        Grant(AttributeType.ATTACK, originUnit.RageLeft(cap));
    }
}
