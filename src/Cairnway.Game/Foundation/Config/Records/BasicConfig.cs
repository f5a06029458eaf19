namespace Cairnway.Game.Foundation;

/// <summary>The game's global tuning, an asset of the same name.</summary>
public sealed class BasicConfig
{
    /// <summary>The wood that banning a wonder costs.</summary>
    public int banWonderCost;

    public int abilityLimit;
    public int initialRemianExp;
    public int initialSkillPoint;
    public int initialShell;
    public int initialCrystal;
    public int initialObsidian;
    public int teamLimit;
    public long[] JYStartHeroes = [];
    public long[] QTStartHeroes = [];
    public long[] GFStartHeroes = [];
    public long[] JYEndlessHeroes = [];
    public long[] QTEndlessHeroes = [];
    public long[] GFEndlessHeroes = [];

    /// <summary>The extra abilities that enemies can be given.</summary>
    public int[] randomAbility = [];

    /// <summary>The extra buffs that a battle node can give its enemies.</summary>
    public int[] randomBuff = [];

    /// <summary>A comma list of the bosses that the library shows.</summary>
    public string bossIds = "";

    /// <summary>A comma list of the clans' own wonders.</summary>
    public string raceWonderIDs = "";

    /// <summary>The beasts of the Endless mode, as "id,price|id,price".</summary>
    public string endlessBeasts = "";

    /// <summary>The web addresses of the title screen's community buttons; a button without one is hidden.</summary>
    public string chatGroupLink = "";

    public string chatServerLink = "";
}
