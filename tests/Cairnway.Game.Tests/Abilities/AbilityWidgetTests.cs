/*
 * Creates the ability row and the ability list on a test board and calls their click handlers
 * directly, then checks the row's height or the id handed to the callback. The board's sheets and
 * the user's profile are filled before the widget is created.
 */
namespace Cairnway.Game.Tests.Abilities;

public class AbilityWidgetTests
{
    private const long Armour = 5010;

    [Theory]
    [InlineData("", 0, 0)]
    [InlineData("900055,900056", 318, 2)]
    public void ARowUnfoldsByItsCommentsAndFoldsBackEvenWhenClickedInHaste(string comment, float growth, int notices)
    {
        using var board = new Board();
        var abilityID = board.Put(Sheet.Ability,
            new { name = 900055, description = "900056", comment, prefab = AbilityConfig.Get(Armour).prefab });
        var heard = 0;
        var row = AbilityItem.CreateUI(board.Battle.battleUI.Node, abilityID, () => heard++);
        var folded = row.Rect.Height;

        // The second click comes 0.05 after the first, while the row is still unfolding, and must
        // bring it back to exactly its folded height. With comments the callback has then run
        // twice; without any it never runs.
        row.OnClickBtnInfo();
        board.Wait(0.05f);
        row.OnClickBtnInfo();
        board.Wait(1);
        Assert.Equal((folded, notices), (row.Rect.Height, heard));

        row.OnClickBtnInfo();
        board.Wait(1);
        Assert.Equal(folded + growth, row.Rect.Height);
    }

    [Theory]
    [InlineData(true, false, AbilityListUI.NoAbility)]
    [InlineData(false, true, Armour)]
    [InlineData(false, false, null)]
    public void TheListTakesOffTheChosenAbilityAndOffersOnlyUnlockedOnes(bool chosen, bool unlocked, long? answer)
    {
        using var board = new Board();
        board.Put(Sheet.Building, new { buildingType = 2, parameter = $"{Armour}" });
        var profile = UserDataManager.Profile;
        (profile.extraAbility, profile.unlockAbilities) = (chosen ? Armour : 0, unlocked ? [Armour] : []);
        long? picked = null;
        AbilityListUI.CreateUI(id => picked = id);

        var card = board.Game.All<AbilityPickItem>().Last(item => item.abilityID == Armour);
        // The handler would run even for a hidden button, so the test clicks only where a player
        // could. With the ability neither chosen nor unlocked, the answer stays null.
        if (card.Node.Require("btn_Pick").Active) card.OnClickBtnPick();

        Assert.Equal(answer, picked);
    }
}
