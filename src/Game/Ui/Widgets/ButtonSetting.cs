namespace SunnyPlatter.Game.Ui.Widgets;

/// <summary>Shows a button as affordable or dimmed; whether it can be pressed is left to the button.</summary>
public sealed class ButtonSetting : Component
{
    private static readonly Color Dimmed = new(0.5f, 0.5f, 0.5f, 1);

    public Label? btnTxt;
    public List<SceneObject> img = [];
    public List<SceneObject> imgDimmed = [];

    public void InteractableSet(bool b)
    {
        foreach (var look in img)
            look.Active = b;
        foreach (var look in imgDimmed)
            look.Active = !b;
        btnTxt?.Color = b ? Color.White : Dimmed;
    }
}
