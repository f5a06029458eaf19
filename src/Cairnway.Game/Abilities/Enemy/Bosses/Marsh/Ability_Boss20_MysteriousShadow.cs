/*
 * Each enemy gets one phantom, placed near it and tied to it by its own AI strategy.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Sends a frail, short-lived shadow of itself after every enemy.</summary>
public sealed class Ability_Boss20_MysteriousShadow : AbilityBase
{
    private const int ShadowLife = 2;

    private readonly long shadowAbility;

    public Ability_Boss20_MysteriousShadow(MapUnit unit, AbilityConfig config) : base(unit, config)
    {
        shadowAbility = config.Long(0);
        ResetCoolDown(-1);
    }

    public override void OnAbilityTrigger(MapUnit? target)
    {
        OnAbilityEffect();
        foreach (var enemy in originUnit.Enemies())
        {
            // A failed summon skips that enemy alone; the rest still get their shadows.
            if (SummonPhantom(originUnit, enemy.CurrentGrid.NearestFree(), ShadowLife) is not { } shadow) continue;
            // This drop of 1 is what makes the shadow frail.
            shadow.unitData.PropertyAdjust(AttributeType.MULTIPLIERREDUCE, -1);
            shadow.aiStrategy = new AIStrategy_Kill(shadow, enemy);
            shadow.AddAbility(shadowAbility);
            // The shadow is let loose only once it has its quarry and its ability.
            shadow.SetActionable(true);
            shadow.FadeIn();
        }
    }
}
