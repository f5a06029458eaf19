/*
 * The first trigger only marks cells, and the second blasts each marked cell, hurting enemies of
 * the owner less the farther they stand from it. The marks in Markers are what links the two.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Marks the target's cell, and another one while hot, for a blast that comes later.</summary>
public sealed class Ability_Puppet_GuidanceSystem(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private const string BlastEffect = "Effect_Explore_Guidance";
    private const int Radius = 2;

    private readonly int damage = config.Int(0);
    private readonly int fadeDamage = config.Int(1);

    private Ability_Puppet_Hot? Core => Mechanic<Ability_Puppet_Hot>();

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (target is null) return;
        SpwanWarningPos(target.CurrentGrid);
        if (Core?.IsInHot() != true) return;
        // Cells already marked are left out, so the second mark falls on a fresh cell or, when
        // none is left, is not made.
        var unmarked = target.CurrentGrid.Square(1).Except(Markers.Grids).ToList();
        if (unmarked.Count > 0) SpwanWarningPos(unmarked.Pick());
    }

    public override void OnAbilityTriggerII(MapUnit? target)
    {
        OnAbilityEffect();
        Play(ThunderAttack());
    }

    private void SpwanWarningPos(MapGrid g) => Markers.Mark(g);

    private IEnumerator<Wait> ThunderAttack()
    {
        foreach (var mark in Markers.Take())
        {
            foreach (var victim in mark.Diamond(Radius).Units(originUnit.GetEnemyFaction()))
            {
                // With damage 10 and a fade of 3, a victim on the mark takes 10, and one two cells
                // away 4. Where blasts overlap, each mark hurts the victim again.
                CauseFixedDamage(victim, damage - victim.CurrentGrid.DistanceTo(mark) * fadeDamage);
            }
            Effects.Play(BlastEffect, 2, mark);
        }
        yield return Wait.Seconds(1);
    }
}
