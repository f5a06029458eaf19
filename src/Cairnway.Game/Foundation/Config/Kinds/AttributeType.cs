/*
 * Numbers the adjustable stats as the sheets write them: StringToAdjustList casts the first number
 * of each pair, so "2,1.5" pairs ATTACK with 1.5.
 */
namespace Cairnway.Game.Foundation;

/// <summary>The stats of a unit that can be adjusted.</summary>
public enum AttributeType
{
    HEALTH = 1,
    ATTACK = 2,
    ARMOR = 3,
    ACCURATECORRECTION = 4,
    MOVEPOINT = 7,
    ATTACKRANGE = 8,
    COUNTERTIMES = 9,
    CRITMULTIPLIER = 10,
    CRITCORRECTION = 11,
    CRITRESISTANCE = 12,
    FIXEDADDITION = 13,
    MULTIPLIERADDITION = 14,
    FIXEDREDUCE = 15,
    MULTIPLIERREDUCE = 16,
    HITCORRECTION = 17,
    ARMORPENETRATION = 18,
    MISS = 19,
    HEALTH_PERCENT = 21,
    ATTACK_PERCENT = 22,
    ARMOR_PERCENT = 23,
}
