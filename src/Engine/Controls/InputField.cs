/*
 * Edits one line of text while its object is the canvas's selection. A click selects it, Type
 * applies typed characters to Text, and each change of Text updates the label before Changed is
 * raised. OnUpdate notices when the selection starts or stops, shows or removes the caret, and
 * raises EditingEnded on stopping.
 */
namespace Engine.Controls;

/// <summary>One line of text that takes the keyboard while it is the selected control.</summary>
public sealed class InputField(Label label) : Control
{
    private const string Caret = "|";

    private bool _isEditing;

    /// <summary>Raised for changes made by code too.</summary>
    public event Action<string>? Changed;

    public event Action<string>? EditingEnded;

    public int MaxLength { get; set; } = 64;

    public string Text
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Show();
                Changed?.Invoke(value);
            }
        }
    } = "";

    private bool IsSelected => App.Input.Canvas.Selected == Owner && IsLive && IsInteractable;

    internal void Type(string typed)
    {
        // TakeWhile asks again before each character, so once a newline clears the selection the
        // rest is dropped: "ab\ncd" adds only "ab".
        foreach (var character in typed.TakeWhile(_ => IsSelected))
        {
            if (character == '\n')
            {
                App.Input.Canvas.Selected = null;
            }
            else if (character == '\b')
            {
                Text = Text[..Math.Max(Text.Length - 1, 0)];
            }
            else if (!char.IsControl(character) && Text.Length < MaxLength)
            {
                // MaxLength limits typing only; text set by code may be longer.
                Text += character;
            }
        }
    }

    protected override void OnClicked() => App.Input.Canvas.Selected = Owner;

    protected override void OnUpdate()
    {
        if (_isEditing != IsSelected)
        {
            _isEditing = !_isEditing;
            Show();
            (_isEditing ? null : EditingEnded)?.Invoke(Text);
        }
    }

    private void Show() => label.Text = _isEditing ? Text + Caret : Text;
}
