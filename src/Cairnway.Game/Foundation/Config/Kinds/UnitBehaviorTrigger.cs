/*
 * Numbers the battle events as the ability sheet writes them: AbilityConfig casts each item of its
 * trigger list, so "1,7" becomes BEFORE_ATTACK and AFTER_KILL, in that order.
 */
namespace Cairnway.Game.Foundation;

/// <summary>The battle events that abilities listen to.</summary>
public enum UnitBehaviorTrigger
{
    DEFAULT = 0,
    BEFORE_ATTACK = 1,
    AFTER_ATTACK = 2,
    BEFORE_COUNTER = 3,
    AFTER_COUNTER = 4,
    AFTER_TURN = 5,
    AFTER_UNITTURN = 6,
    AFTER_KILL = 7,
    BEFORE_DEATH = 8,
    AFTER_DEATH = 9,
    BEFORE_CAUSEDAMAGE = 10,
    AFTER_CAUSEDAMAGE = 11,
    BEFORE_BEARDAMAGE = 12,
    AFTER_BEARAMAGE = 13,
    BEFORE_ATTACKED = 14,
    AFTER_ATTACKED = 15,
    HPCHANGE = 16,
    GETBUFF = 17,
    REMOVEBUFF = 18,
    BEFORE_BATTLE = 19,
    TURNCHANGE = 20,
    ACTIONOVER = 21,
    ABILITY_TRIGGER = 22,
    BATTLE_START = 23,
}
