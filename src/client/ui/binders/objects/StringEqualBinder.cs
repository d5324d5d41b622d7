namespace Starwhisker.UI;

/// <summary>Shows the objects that go with a text, and hides the others.</summary>
public sealed class StringEqualBinder : ValueBinder<string?>
{
    [Authored] private List<StringBindingPair> _binds = [];

    protected override void Show(string? value)
    {
        // One object may be listed for several texts, and a later row must not hide what an earlier one has shown.
        SceneObject? shown = null;
        foreach (var pair in _binds.Where(pair => pair.Obj is not null))
        {
            if (pair.Str == value)
                shown = pair.Obj;
            else
                pair.Obj!.SetActive(false);

            shown?.SetActive(true);
        }
    }

    /// <summary>The object for one text.</summary>
    public sealed class StringBindingPair
    {
        public string Str = "";
        public SceneObject? Obj;
    }
}
