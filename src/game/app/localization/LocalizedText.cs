using Zorvik.Engine;
using Zorvik.Engine.UI;

namespace Zorvik;

/// <summary>Fills the label on its object from a key, for a label that is built before the language is loaded.</summary>
public class LocalizedText(string key) : Component
{
    protected override void OnCreate() => Translate();

    protected override void OnStart() => Translate();

    protected void Translate()
    {
        if (Owner.Get<Label>() is { } text)
            text.Text = Texts.Get(key);
        else
            Debug.Log($"No label on \"{Owner.Name}\" takes the text {key}");
    }
}

/// <summary>A <see cref="LocalizedText"/> that follows a later change of language.</summary>
public sealed class LocalizedText3D(string key) : LocalizedText(key)
{
    public void ChangeLang(int language) => Translate();
}
