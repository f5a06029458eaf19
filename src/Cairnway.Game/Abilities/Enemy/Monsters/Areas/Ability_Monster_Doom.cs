namespace Cairnway.Game.Abilities;

/// <summary>Curses the whole of the other side, and later lifts the curse.</summary>
public sealed class Ability_Monster_Doom(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly long curse = config.Long(0);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        OnAbilityEffect();
        foreach (var enemy in originUnit.Enemies()) enemy.AddBuffItem(curse);
    }

    public override void OnAbilityTriggerII(MapUnit? target)
    {
        foreach (var enemy in originUnit.Enemies()) enemy.TryRemoveBuff(curse);
    }
}
