namespace Cairnway.Game.Abilities;

/// <summary>Every beast of the player's that can reach the target joins the strike, the owner included.</summary>
public sealed class Ability_Beast_WildFlank(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (target is null) return;
        if (Beasts.Of(FactionTag.PLAYER).FindAll(beast => beast.CanReach(target)) is not [_, ..] joiners) return;
        OnAbilityEffect();
        ReplaceStrike(ComboAttack(target, joiners));
    }

    private IEnumerator<Wait> ComboAttack(MapUnit targetUnit, List<MapUnit> breats)
    {
        if (!originUnit.CanStrike(targetUnit)) yield break;
        float untilHit = originUnit.BeginStrike(targetUnit);
        var living = breats.Where(beast => beast.IsOnMap);
        foreach (var beast in living) beast.logicControl.AttackToGrid(targetUnit.Position);
        yield return Wait.Seconds(untilHit);

        CauseCalcuDamage(targetUnit, needRecord: true);
        foreach (var beast in living) beast.RollAndHit(targetUnit);
        yield return Wait.For(originUnit.FinishStrike(targetUnit));
    }
}
