/*
 * Adds three seal buffs on construction and breaks each at most once. Each trigger asks for its
 * own seal, and Break does the shared work of removing the buff, shocking nearby enemies and
 * starting the dialog. The seals may break in any order.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Starts under three seals, which break on its first trigger, at a set turn, and when it stands alone.</summary>
public sealed class Ability_Boss30_Liberate : AbilityBase
{
    private const string BreakEffect = "Effect_Howl";
    private const int ShockRadius = 2;

    private readonly long[] seals;
    private readonly int secondSealTurn;
    private readonly long shockBuff;
    private readonly HashSet<int> broken = [];

    public Ability_Boss30_Liberate(MapUnit unit, AbilityConfig config) : base(unit, config)
    {
        seals = [config.Long(0), config.Long(1), config.Long(2)];
        (secondSealTurn, shockBuff) = (config.Int(3), config.Long(4));
        foreach (long seal in seals) unit.AddBuffItem(seal);
    }

    public override void OnAbilityTrigger(MapUnit? target) => Break(1);

    public override void OnAbilityTriggerII(MapUnit? target)
    {
        // Tests for the set turn or later, so a trigger that comes after that turn still breaks
        // the seal.
        if (Turns.currentTurn >= secondSealTurn) Break(2);
    }

    public override void OnAbilityTriggerIII(MapUnit? target)
    {
        if (originUnit.Side().Count <= 1) Break(3);
    }

    private void Break(int seal)
    {
        // Add returns false for a seal already broken, which keeps repeated triggers from shocking
        // the enemies again.
        if (!broken.Add(seal)) return;
        OnAbilityEffect();
        // Seals count from 1 and the array from 0, so seal 3 is seals[2].
        originUnit.TryRemoveBuff(seals[seal - 1]);
        foreach (var enemy in originUnit.EnemiesInDiamond(ShockRadius)) enemy.AddBuffItem(shockBuff);
        Effects.Play(BreakEffect, 2, originUnit.Position);
        Play(Liberate($"{seal}"));
    }

    private IEnumerator<Wait> Liberate(string content) => After(1, () => originUnit.unitInfo.TryShowDialog(content));
}
