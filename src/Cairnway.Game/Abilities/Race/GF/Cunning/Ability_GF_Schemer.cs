/*
 * The second trigger arms the ability and the first spends it. The flag holds one charge, so
 * arming twice still buys a single extra action.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Once armed, pays health to act again.</summary>
public sealed class Ability_GF_Schemer(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly int cost = config.Int(0);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (!isActive) return;
        isActive = false;
        OnAbilityEffect();
        originUnit.HpChange(-cost);
        ActionAgain(originUnit);
    }

    public override void OnAbilityTriggerII(MapUnit? target) => isActive = true;
}
