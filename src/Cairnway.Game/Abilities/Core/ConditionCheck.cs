/*
 * Decides whether one condition of an ability row is met, from the owner, the target, the exchange
 * under way, the turn number or a random draw. AbilityBase.CheckCondition calls Holds for each
 * item and stops at the first that fails, so a chance item draws from Rng.Rules only if those
 * before it held. Nothing is stored between calls.
 */
using static Cairnway.Game.Foundation.AbilityCondition;

namespace Cairnway.Game.Abilities;

/// <summary>Evaluates the "type,value" items of an ability row's conditions.</summary>
public static class ConditionCheck
{
    /// <summary>A type that is not known passes; one that reads the target fails without a target.</summary>
    public static bool Holds(string item, MapUnit owner, MapUnit? target)
    {
        // The first piece must be a whole number, or int.Parse throws; a condition that takes no
        // value may leave out the second.
        string[] pieces = item.Split(',');
        // Null outside an exchange: UNATTACK then passes, while HASATTACK fails. SUCCESS_HIT and
        // SUCCESS_DODGE both fail until a strike is recorded.
        var exchange = TurnManager.Current.currBattleRecord;
        // Health bounds are inclusive: at a ratio of exactly 0.3, both LESS and MORE pass for 0.3.
        // Without a target, the lifted comparisons with null give false.
        return (AbilityCondition)int.Parse(pieces[0]) switch
        {
            PROBABILITY => Rng.Rules.Value <= Share(),
            TURNNUM => TurnManager.Current.currentTurn == Whole(),

            SELF_HEALTH_LESS => owner.unitData.HealthRatio <= Share(),
            SELF_HEALTH_MORE => owner.unitData.HealthRatio >= Share(),
            SELF_HEALTH_FULL => owner.unitData.MissingHealth <= 0,
            SELF_MINHEALTH => owner.unitData.curHealth > Whole(),
            SELF_HASEFFECT => owner.Has((BuffEffectType)Whole()),
            SELF_WITHOUTEFFECT => !owner.Has((BuffEffectType)Whole()),
            SELF_ALONE => owner.AlliesInSquare(Whole()).Count == 0,
            SELF_TOGETHER => owner.AlliesInDiamond(1).Count > 0,
            SELF_NOENEMY => owner.EnemiesInDiamond(Whole()).Count == 0,
            SELF_UNATTERRIAN => owner.CurrentGrid.CheckNoElement(),
            SELF_ACCESSIBLE => owner.CurrentGrid.accessible,
            UNMOVED => !owner.HasMoved,
            HASMOVED => owner.HasMoved,

            UNATTACK => exchange?.attacker != owner,
            HASATTACK => exchange is not null,
            SUCCESS_HIT => exchange?.attackRecord is { IsMiss: false },
            SUCCESS_DODGE => exchange?.attackRecord is { IsMiss: true },

            TARGET_HEALTH_LESS => target?.unitData.HealthRatio <= Share(),
            TARGET_HEALTH_MORE => target?.unitData.HealthRatio >= Share(),
            TARGET_HEALTH_FULL => target?.unitData.MissingHealth <= 0,
            TARGET_RACE => target?.unitData.unitRace == (UnitRace)Whole(),
            TARGET_HASEFFECT => target?.Has((BuffEffectType)Whole()) == true,
            TARGET_SURROUNDED => target?.EnemiesInDiamond(1).Count > 0,
            TARGET_ALONE => target?.AlliesInSquare(Whole()).Count == 0,
            TARGET_UNATTERRIAN => target?.CurrentGrid.CheckNoElement() == true,
            TARGET_ACCESSIBLE => target?.CurrentGrid.accessible == true,
            TARGET_DEAD => target?.IsDead == true,
            TARGET_INCROSS =>
                target is not null && (target.tempCoordX == owner.tempCoordX || target.tempCoordY == owner.tempCoordY),
            _ => true,
        };

        // Parsed only when the chosen case asks, so an item without a value fails here, not at the
        // split.
        float Share() => GameBasicUtils.ParseFloat(pieces[1]);
        int Whole() => int.Parse(pieces[1]);
    }
}
