/*
 * Does everything in one trigger, and only with a heat core at its maximum: the enemies are struck
 * first, then the owner gets the buff and the heat is cleared.
 */
namespace Cairnway.Game.Abilities;

/// <summary>At the limit, spends all the heat on lightning for every enemy.</summary>
public sealed class Ability_Puppet_ZeusWeapon(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private const string BoltEffect = "Effect_Thunder";

    private readonly int dice = config.Int(0);
    private readonly int sides = config.Int(1);
    private readonly long buff = config.Long(2);

    private Ability_Puppet_Hot? Core => Mechanic<Ability_Puppet_Hot>();

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (Core is not { } core || !core.IsMax()) return;
        OnAbilityEffect();
        foreach (var enemy in originUnit.Enemies())
        {
            // Rolled anew for each enemy, so two enemies can take different damage from the same
            // trigger.
            CauseFixedDamage(enemy, RollDice(dice, sides));
            Effects.Play(BoltEffect, 2, enemy.CurrentGrid);
        }
        originUnit.AddBuffItem(buff);
        core.ClearHeat();
    }
}
