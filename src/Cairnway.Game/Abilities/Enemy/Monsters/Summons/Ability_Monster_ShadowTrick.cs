/*
 * Summons up to two phantoms near the owner, then shoves the owner to the cell of a random member
 * of the group.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Hides among two phantoms of itself, which any blow destroys.</summary>
public sealed class Ability_Monster_ShadowTrick(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private const int Phantoms = 2;

    public override void OnAbilityTrigger(MapUnit? target)
    {
        OnAbilityEffect();
        List<MapUnit> group = [originUnit];
        for (int i = 0; i < Phantoms; i++)
        {
            // A phantom that could not be summoned is skipped, so the group may hold only the
            // owner.
            if (SummonPhantom(originUnit, originUnit.CurrentGrid.NearestFree(), 1) is not { } phantom) continue;
            phantom.unitData.PropertyAdjust(AttributeType.FIXEDREDUCE, -phantom.unitData.lastHealth);
            group.Add(phantom);
        }
        // The owner is in the draw too, so its own cell may come up.
        originUnit.ShoveTo(group.Pick().CurrentGrid);
    }
}
