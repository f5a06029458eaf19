namespace Cairnway.Game.Abilities;

/// <summary>Takes as much less damage as it has turns of rage left.</summary>
public sealed class Ability_Berserk_Unbending(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly int cap = config.Int(0);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        TakeBack();
        Grant(AttributeType.FIXEDREDUCE, originUnit.RageLeft(cap));
    }
}
