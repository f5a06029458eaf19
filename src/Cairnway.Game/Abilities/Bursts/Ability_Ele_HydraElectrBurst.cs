namespace Cairnway.Game.Abilities;

/// <summary>A buff jumps from the target to one nearby enemy after another.</summary>
public sealed class Ability_Ele_HydraElectrBurst(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private const string ChainEffect = "Effect_PalsyChain";
    private const int JumpRadius = 2;

    private readonly long buff = config.Long(0);
    private readonly int jumps = config.Int(1);

    private readonly List<MapUnit> effected = [];

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (target is null) return;
        OnAbilityEffect(target);
        CatapultAttack(target, jumps);
    }

    private void CatapultAttack(MapUnit curUnit, int jumpsLeft)
    {
        effected.Add(curUnit);
        curUnit.AddBuffItem(buff);
        Effects.Play(ChainEffect, 3, curUnit.CurrentGrid);
        var next = curUnit.CurrentGrid.Diamond(JumpRadius).Units(originUnit.GetEnemyFaction()).Except(effected).ToList();
        if (jumpsLeft > 0 && next.Count > 0) CatapultAttack(next.Pick(), jumpsLeft - 1);
    }
}
