namespace Tarvok.Framework;

/// <summary>A shared value that anyone may set. Nobody is told: readers see it at their next read.</summary>
public class IGlobalValue<T> : DescribedValue<T>
{
    public IGlobalValue()
    {
    }

    public IGlobalValue(T t) => value = t;

    public virtual T Get() => value;

    public virtual void Set(T t) => value = t;
}
