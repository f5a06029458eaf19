namespace Cairnway.Game.Abilities;

/// <summary>Puts a buff on every beast of its side.</summary>
public sealed class Ability_Monster_LastWish(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly long buff = config.Long(0);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        OnAbilityEffect();
        foreach (var beast in Beasts.Of(Stats.factionTag)) beast.AddBuffItem(buff);
    }
}
