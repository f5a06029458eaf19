/*
 * The ordinary strike is replaced by a coroutine that counts the linked units, grants attack for
 * them and passes Hit to Strike. Hit deals the damage and then withdraws the grant.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Strikes with more attack for itself and for every ally that a chain of short links reaches.</summary>
public sealed class Ability_Boss29_OneMind(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private const string LinkEffect = "Effect_Laser_Yellow";
    private const string LinkedBanner = "联结攻击";

    private readonly int attackPerLink = config.Int(0);
    private readonly int linkRadius = config.Int(1);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (target is not null) ReplaceStrike(UnionAttack(target));
    }

    private IEnumerator<Wait> UnionAttack(MapUnit targetUnit)
    {
        // This is checked before the grant, so a strike that cannot happen leaves no extra attack
        // behind.
        if (!originUnit.CanStrike(targetUnit)) yield break;
        // The unit itself is in the list: with 3 per link and two allies joined, the grant is 9.
        Grant(AttributeType.ATTACK, attackPerLink * Link().Count);
        yield return Wait.For(Strike(targetUnit, Hit, LinkedBanner));

        void Hit()
        {
            CauseCalcuDamage(targetUnit, needRecord: true);
            originUnit.logicControl.AttackToGrid(targetUnit.Position);
            TakeBack();
        }
    }

    /// <summary>Draws the links, breadth first, and returns everyone they join.</summary>
    private List<MapUnit> Link()
    {
        List<MapUnit> linked = [originUnit];
        // The list is both the queue and the record of who is joined, and it grows as the loop
        // runs. With a radius of 2, an ally 4 cells away still joins through one standing midway.
        for (int i = 0; i < linked.Count; i++)
        {
            // Leaving out those already joined stops the chain from circling forever.
            foreach (var next in linked[i].AlliesInDiamond(linkRadius).Except(linked).ToArray())
            {
                linked.Add(next);
                Effects.Beam(LinkEffect, 1.5f, linked[i].Crown, next.Crown);
            }
        }
        return linked;
    }
}
