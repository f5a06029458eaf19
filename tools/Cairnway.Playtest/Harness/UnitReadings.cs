/*
 * Gives tests short readings of a MapUnit, computed from the unit on each read, so a value read
 * before a step does not follow later changes.
 */
namespace Cairnway.Playtest;

/// <summary>Short names for what tests read of a unit.</summary>
public static class UnitReadings
{
    extension(MapUnit unit)
    {
        public int Hp => unit.unitData.curHealth;

        public int MaxHp => unit.unitData.lastHealth;

        /// <summary>How far its health is below the maximum.</summary>
        public int Lost => unit.MaxHp - unit.Hp;

        public int Atk => unit.unitData.lastAttack;

        public int Armor => unit.unitData.lastArmor;

        public int Move => unit.unitData.lastMovePoint;

        public int Range => unit.unitData.lastAttackRange;

        // Read from the unit's temporary coordinates, as X and then Y.
        public (int X, int Y) At => (unit.tempCoordX, unit.tempCoordY);

        public bool CanAct => unit.unitData.actionable;

        public bool HasBuff(long id) => unit.CheckBuffExist(id);
    }

    /// <summary>
    /// The blood ability is searched last, and a subclass of T matches too. A missing ability stops
    /// the test with a fault.
    /// </summary>
    public static T Ability<T>(this MapUnit unit) where T : AbilityBase =>
        unit.abilities.Append(unit.bloodAbility).OfType<T>().FirstOrDefault()
        ?? throw new PlaytestFault($"{unit} has no {typeof(T).Name}.");
}
