namespace Cairnway.Game.Variants;

/// <summary>Joins heroes with the scaled and winged beasts, for obsidian.</summary>
public sealed class EndlessInsectValley() : EndlessValley(BeastBond.Insects, MoneyType.Obsidian, background: "8", picture: "47")
{
    private const long TitleText = 19100058;

    protected override long Title => TitleText;

    public static EndlessInsectValley CreateUI(Node parent) => Open<EndlessInsectValley>(parent);

    protected override int CostFor(HeroData hero) => 1;
}
