/*
 * Heals one adjacent ally by the owner's last armour, then passes the same amount on from ally to
 * ally. The list of recovered units lasts for one cast and keeps a unit from being picked twice.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Heals an adjacent ally by the owner's armour, and the cure leaps on from ally to ally.</summary>
public sealed class Ability_Engineer_MedicalWave(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private const int LeapRadius = 2;

    private readonly int bounces = config.Int(0);
    private readonly List<MapUnit> recovered = [];

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (originUnit.AlliesInDiamond(1) is not [var first, ..]) return;
        OnAbilityEffect();
        int healing = Math.Max(Stats.lastArmor, 0);
        recovered.Clear();
        Recover(first, healing);
        // The first leap is measured from the owner, the later ones from the last patient; 2
        // bounces heal at most 3 allies in all.
        CatapultRecover(originUnit, healing, bounces);
    }

    private void CatapultRecover(MapUnit curUnit, int val, int curIndex)
    {
        var patients = curUnit.AlliesInDiamond(LeapRadius).Except(recovered).ToList();
        if (curIndex <= 0 || patients.Count == 0) return;
        var next = patients.Pick();
        Recover(next, val);
        CatapultRecover(next, val, curIndex - 1);
    }

    private void Recover(MapUnit patient, int healing)
    {
        recovered.Add(patient);
        patient.UnitCure(healing);
    }
}
