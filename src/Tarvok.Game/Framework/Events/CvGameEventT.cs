namespace Tarvok.Framework;

// Events that keep their subscribers in a multicast callback. Unlike the listed kind, they call the oldest first.

public class CvGameEventT<T> : Asset
{
    public event Action<T>? Action;

    public void Raise(T value) => Action?.Invoke(value);
}

public class CvGameEventT0T1<T0, T1> : Asset
{
    public event Action<T0, T1>? Action;

    public void Raise(T0 t0, T1 t1) => Action?.Invoke(t0, t1);
}

public class CvGameEventT0T1T2<T0, T1, T2> : Asset
{
    public event Action<T0, T1, T2>? Action;

    public void Raise(T0 t0, T1 t1, T2 t2) => Action?.Invoke(t0, t1, t2);
}
