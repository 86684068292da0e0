namespace Tarvok.Framework;

/// <summary>Passes an event's one value on to the handlers bound in <see cref="Action"/>.</summary>
public abstract class PayloadListener<TSelf, T> : TypedListener<TSelf, PayloadEvent<TSelf, T>>
    where TSelf : PayloadListener<TSelf, T>
{
    public Response<T> Action = new();

    public void OnEventRaised(T value) => Action.Invoke(value);
}

/// <summary>Passes an event's two values on to the handlers bound in <see cref="Action"/>.</summary>
public abstract class PayloadListener<TSelf, T0, T1> : TypedListener<TSelf, PayloadEvent<TSelf, T0, T1>>
    where TSelf : PayloadListener<TSelf, T0, T1>
{
    public Response<T0, T1> Action = new();

    public void OnEventRaised(T0 first, T1 second) => Action.Invoke(first, second);
}

/// <summary>Passes an event's three values on to the handlers bound in <see cref="Action"/>.</summary>
public abstract class PayloadListener<TSelf, T0, T1, T2> : TypedListener<TSelf, PayloadEvent<TSelf, T0, T1, T2>>
    where TSelf : PayloadListener<TSelf, T0, T1, T2>
{
    public Response<T0, T1, T2> Action = new();

    public void OnEventRaised(T0 first, T1 second, T2 third) => Action.Invoke(first, second, third);
}
