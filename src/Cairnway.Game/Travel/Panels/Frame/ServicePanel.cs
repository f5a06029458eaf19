namespace Cairnway.Game.Travel;

/// <summary>A node with two fixed options: its main service, and one that costs a token from the bag.</summary>
public abstract class ServicePanel : NodePanel
{
    /// <summary>The item that unlocks the second option.</summary>
    public int conditionParameter { get; private set; }

    protected virtual bool OffersTokenService => true;

    protected void ShowServices(Action main, Action forToken)
    {
        SetOption(1, OptionText(OptionID(1)), main);
        conditionParameter = ConfigDataStore.GetInt(Sheet.MapOption, OptionID(2), "conditionParameter");
        if (OffersTokenService && Deals.Owns(conditionParameter)) SetOption(2, OptionText(OptionID(2)), forToken);
        else SetOptionUnEnable(2, OptionText(OptionID(2)));
    }

    protected void SpendToken()
    {
        Deals.LoseWonder(conditionParameter);
        if (!Deals.Owns(conditionParameter)) SetOptionUnEnable(2, OptionText(OptionID(2)));
    }
}
