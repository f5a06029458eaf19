using Newtonsoft.Json.Linq;

namespace Cairnway.Game.Travel;

/// <summary>One choice of a story event: a row of the option sheet.</summary>
public sealed class EventOption(long id)
{
    public TravelEventPanel.OptionCondition Condition => (TravelEventPanel.OptionCondition)Cell("condition").AsInt();

    public int ConditionParameter => Cell("conditionParameter").AsInt();

    public TravelEventPanel.OptionFunction Function => (TravelEventPanel.OptionFunction)Cell("functionTypes").AsInt();

    /// <summary>What the function works with.</summary>
    public int[] Parameters => Numbers("parameter");

    /// <summary>The chance of success, from 0 to 1.</summary>
    public float Chance => GameBasicUtils.ParseFloat(Cell("probability").AsText()) / 100;

    /// <summary>Null when the option is free.</summary>
    public (MoneyType Money, int Amount)? Cost => Numbers("cost") is [var money, var amount] ? ((MoneyType)money, amount) : null;

    public string Description => Text("description");

    public string Result(bool success) => Text(success ? "resultS" : "resultF");

    public int[] NextOptions(bool success) => Numbers(success ? "optionS" : "optionF");

    private JToken? Cell(string column) => ConfigDataStore.GetDataJToken(Sheet.MapOption, id, column);

    private int[] Numbers(string column) => GameBasicUtils.StringToIntArray(Cell(column).AsText(), ',');

    private string Text(string column) => ConfigDataStore.GetLanguageTrans(Sheet.MapOption, id, column);
}
