/*
 * Turns battle events into lines of rich text, which all pass through Write into the unitTurnLog
 * of the current TurnManager. With no TurnManager instance the line is dropped without an error,
 * so callers need no check of their own. Each method adds its own closing line break, since Write
 * appends the text as it stands.
 */
namespace Cairnway.Game.Battle;

/// <summary>Writes the lines of the current action's log, which goes to the debug console when the action ends.</summary>
public static class BattleLog
{
    public static void Write(string text) => TurnManager.instance?.unitTurnLog.Append(text);

    /// <summary>Heads a strike with one of the <see cref="Banner"/> words.</summary>
    public static void Headline(string word) => Write($"<color=#CBBB34>——————————————{word}—————————————</color>\n");

    /// <summary>
    /// The bounds are the running upper ends of the bands, not their widths. Bands of 0.1, 0.18,
    /// 0.54 and 0.18 arrive as 0.1, 0.28, 0.82 and 1.
    /// </summary>
    public static void Roll(float roll, float dodgeEnd, float skewEnd, float hitEnd, float critEnd, AttackResult result)
    {
        // RollResult yields just these four results, so the last arm stands for Crit; another
        // value would be logged as a critical too.
        string word = result switch
        {
            AttackResult.Miss => "闪避",
            AttackResult.Skew => "偏斜",
            AttackResult.Hit => "命中",
            _ => "暴击",
        };
        Write($"当前随机值{roll}，闪避概率{dodgeEnd}，偏斜区间{skewEnd}，命中区间{hitEnd}，暴击区间{critEnd}________结果：{word}\n");
    }

    public static void Hurt(MapUnit unit, int damage) => Write($"{unit.unitData.unitName}受到{damage}点伤害\n");

    public static void Death(MapUnit unit) => Write($"{unit.unitData.unitName}已死亡\n");

    public static void BuffRefused(MapUnit unit, BuffConfig buff) => Write($"{BuffLine(unit, "免疫", buff)}\n");

    public static void BuffGained(MapUnit unit, BuffBase buff) =>
        Write($"{BuffLine(unit, "获得", buff.buffConfig)}, 剩余{buff.leftTime}回合\n");

    public static void BuffRemoved(MapUnit unit, BuffConfig buff) => Write($"{BuffLine(unit, "移除", buff)}\n");

    public static void AbilityFired(MapUnit unit, string abilityName, string extra) =>
        Write($"<Color=#4589CC>{unit.unitData.unitName}</Color> 触发了 <Color=#67FFCC>{abilityName}</Color> {extra}\n");

    private static string BuffLine(MapUnit unit, string verb, BuffConfig buff) =>
        $"<color=#4589CC>{unit.unitData.unitName}</color> {verb} Buff：<color=#CF397A>{buff.Name}</color>";
}
