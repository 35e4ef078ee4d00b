namespace Brantle.Game;

/// <summary>The question that is asked before a pack or an offer is granted. The game takes no money for any of them.</summary>
public static class Purchase
{
    const string Title = "On the house";

    /// <summary>Asks whether to take the goods, unless a message already waits for its answer; they come in one save.</summary>
    public static void Confirm(string goods, Action grant)
    {
        if (MessageDialog.Current.IsAlive()) return;
        MessageDialog.Confirm(Title, $"Take {goods}?\nNothing is charged.", () => Settings.Together(grant), yes: "Take it");
    }
}
