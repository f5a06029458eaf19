namespace Cairnway.Game.Abilities;

/// <summary>Gathers stacks, each of which heals it by a share of the damage it strikes for.</summary>
public sealed class Ability_Monster_Resurrection(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly float sharePerStack = config.Float(0);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        OnAbilityEffect();
        level++;
    }

    public override void OnAbilityTriggerII(MapUnit? target)
    {
        if (LandedStrike is not { } strike) return;
        OnAbilityEffect();
        originUnit.UnitCure(Maths.CeilToInt(sharePerStack * strike.finalDamage * level));
    }
}
