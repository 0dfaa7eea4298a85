namespace SunnyPlatter.Game.Ui.Widgets;

/// <summary>Keeps a label in the player's language: it shows its text by table and key, and again after every switch.</summary>
public sealed class LocalizedLabel : Component
{
    public required Label label;
    public required string table;
    public required string key;

    protected override void OnEnable()
    {
        Engine.Strings.LocaleChanged += OnLocaleChanged;
        Refresh();
    }

    protected override void OnDisable() => Engine.Strings.LocaleChanged -= OnLocaleChanged;

    private void OnLocaleChanged(Host.Localization.Locale locale) => Refresh();

    private void Refresh() => label.Text = Localizer.I.GetString(table, key);
}
