namespace Tillbrook.Game.Core.Widgets;

/// <summary>One pip in a row of videos to watch.</summary>
public sealed class ViewedAdItem(Image adImage, Node checkMarkObj) : Component
{
    public bool IsViewed => checkMarkObj.ActiveSelf;

    public void SetValues(Color color, bool isViewed)
    {
        adImage.Color = color;
        checkMarkObj.SetActive(isViewed);
    }
}
