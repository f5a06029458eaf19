/*
 * A valley for BeastBond.Beasts paid in crystal, where a hero of category 3 or lower costs 2 and
 * one of a higher category costs 3.
 */
namespace Cairnway.Game.Variants;

/// <summary>Joins heroes with the furred beasts, for crystal.</summary>
public sealed class EndlessBeastValley() : EndlessValley(BeastBond.Beasts, MoneyType.Crystal, background: "11", picture: "33")
{
    private const long TitleText = 900120;

    protected override long Title => TitleText;

    public static EndlessBeastValley CreateUI(Node parent) => Open<EndlessBeastValley>(parent);

    protected override int CostFor(HeroData hero) => hero.category <= 3 ? 2 : 3;
}
