namespace Solitaire.Ui;

/// <summary>A value that keeps a text showing it.</summary>
public sealed class TextWrap<T>(TextGraphic mesh)
{
    private T? myValue;
    private customConverter? customConv;

    /// <summary>Shows the first value at once, in its plain form; the format plays no role.</summary>
    public TextWrap(TextGraphic mesh, T initialValue, string format)
        : this(mesh)
    {
        setValue(initialValue);
    }

    public delegate string customConverter(T? value);

    public T? Value
    {
        get => myValue;
        set
        {
            if (EqualityComparer<T>.Default.Equals(myValue, value))
            {
                return;
            }

            if (customConv is null)
            {
                setValue(value);
            }
            else
            {
                myValue = value;
                mesh.Text = customConv(value);
            }
        }
    }

    /// <summary>Stores and shows a value in its plain form, changed or not.</summary>
    public void setValue(T? value) => mesh.From(myValue = value);

    public void SetCustomConverter(customConverter? converter) => customConv = converter;
}
