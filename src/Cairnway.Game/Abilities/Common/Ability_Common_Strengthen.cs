namespace Cairnway.Game.Abilities;

/// <summary>Gives a buff to the sturdiest ally around the owner.</summary>
public sealed class Ability_Common_Strengthen(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly long buff = config.Long(0);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (originUnit.AlliesInSquare(1).MaxBy(ally => ally.unitData.lastHealth) is not { } sturdiest) return;
        OnAbilityEffect();
        sturdiest.AddBuffItem(buff);
    }
}
