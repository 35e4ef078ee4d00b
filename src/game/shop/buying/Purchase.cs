namespace Brantle.Game;

/// <summary>The question that is asked before a pack or an offer is granted. The game takes no money for any of them.</summary>
public static class Purchase
{
    const string Title = "On the house";

    /// <summary>Asks whether to take the goods, unless a message is already waiting for its answer.</summary>
    public static void Confirm(string goods, Action grant)
    {
        if (MessageDialog.Current.IsAlive()) return;
        MessageDialog.Confirm(Title, $"Take {goods}?\nNothing is charged.", grant, yes: "Take it");
    }
}
