namespace Starwhisker.UI;

/// <summary>Ties an input field to a text, which is written at every change or only when the editing ends.</summary>
public sealed class InputBinder() : TwoWayBinder<string>(requiresSetter: true)
{
    [Authored] private InputField? _input;
    [Authored] private bool _onEndEdit;

    private bool _inget;

    private InputField Input => Own(ref _input);

    protected override void Listen() => (_onEndEdit ? Input.OnEndEdit : Input.OnValueChanged).AddListener(OnValueChanged);

    protected override void Show(string value)
    {
        _inget = true;
        Input.Value = value;
        _inget = false;
    }

    private void OnValueChanged(string text)
    {
        if (!_inget)
            Write(text);
    }
}
