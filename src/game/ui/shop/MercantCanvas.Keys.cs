namespace Sunmantle.Game;

// The keyboard variant, where refills and upgrades stand side by side and a mark moves among them.
public sealed partial class MercantCanvas
{
    public required Node SelectItemObj;

    /// <summary>The marked row of its list.</summary>
    public int AtualItem;

    /// <summary>The mark is among the refills, not the upgrades.</summary>
    public bool InItemsPC;

    private Button[] MarkedList => InItemsPC ? ItemsBtns : UpgradeBtns;

    private void ReadKeys()
    {
        var input = Stage.Input;
        if (input.WasPressed(Control.Down))
            MoveMark(AtualItem + 1, InItemsPC);
        else if (input.WasPressed(Control.Up))
            MoveMark(AtualItem - 1, InItemsPC);
        else if (input.WasPressed(Control.Return))
            MarkedList[AtualItem].Click?.Invoke();
        else if (!InMenuScene && input.WasPressed(InItemsPC ? Control.Right : Control.Left))
            MoveMark(AtualItem, !InItemsPC);
    }

    private void MoveMark(int row, bool amongItems)
    {
        PlaySound(UiSound.Navigate);
        Select(row, amongItems);
    }

    private void Select(int row, bool amongItems)
    {
        InItemsPC = amongItems;
        AtualItem = Math.Clamp(row, 0, MarkedList.Length - 1);
        SelectItemObj.Position = MarkedList[AtualItem].Node.Position;
    }
}
