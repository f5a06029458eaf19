/*
 * On a trigger during a cast, makes one random bane draw per enemy within range, so a long cast
 * can lay several on the same enemy.
 */
namespace Cairnway.Game.Abilities;

/// <summary>While casting, gives each nearby enemy a random bane.</summary>
public sealed class Ability_GF_Suffering(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly int range = config.Int(0);

    private Ability_Base_Cast? Cast => Mechanic<Ability_Base_Cast>();

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (Cast is not { IsCasting: true }) return;
        OnAbilityEffect();
        foreach (var enemy in originUnit.EnemiesInDiamond(range)) AddRandomBuff(enemy, BuffBase.BaneKind);
    }
}
