namespace Vantorel.Shared;

/// <summary>Remembers that a model was taken out to be changed.</summary>
public sealed class ModifyDataWrapper<T>
{
    private T _model = default!;

    public bool Modified { get; set; }

    /// <summary>Reading it marks it modified; replacing it does not.</summary>
    public T Model
    {
        get
        {
            Modified = true;
            return _model;
        }
        set => _model = value;
    }

    public void Reset() => Modified = false;
}
