namespace Cairnway.Game.Abilities;

/// <summary>Gives itself a buff and from then on picks the best target instead of the nearest.</summary>
public sealed class Ability_Monster_Bully(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly long buff = config.Long(0);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        OnAbilityEffect();
        originUnit.AddBuffItem(buff);
        if (Stats.AImode == AIMode.ADVANCE) return;
        Stats.AImode = AIMode.ADVANCE;
        originUnit.UpdateaAIStrategy();
    }
}
