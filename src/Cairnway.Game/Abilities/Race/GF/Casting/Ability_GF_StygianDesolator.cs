/*
 * On a completed cast, adds a buff and plays a curse effect on each enemy in range. A strengthened
 * cast swaps the buff for strongBuffID, while the range stays the same for both.
 */
namespace Cairnway.Game.Abilities;

/// <summary>A completed cast curses the enemies in range.</summary>
public sealed class Ability_GF_StygianDesolator(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private const string CurseEffect = "Effect_Curse";

    private readonly long buffID = config.Long(0);
    private readonly long strongBuffID = config.Long(1);
    private readonly int range = config.Int(2);

    private Ability_Base_Cast? Cast => Mechanic<Ability_Base_Cast>();

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (Cast is not { IsComplete: true } cast) return;
        OnAbilityEffect();
        foreach (var enemy in originUnit.EnemiesInDiamond(range))
        {
            enemy.AddBuffItem(cast.isStrength ? strongBuffID : buffID);
            Effects.Play(CurseEffect, 3, enemy.Position);
        }
    }
}
