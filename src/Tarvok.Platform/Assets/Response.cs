/*
 * Calls bound handlers in binding order, passing over those whose target object is destroyed. The
 * payload types pack their arguments into one value and hand it, with a static lambda that unpacks
 * it, to a single shared loop.
 */
namespace Tarvok.Platform;

/// <inheritdoc/>
public class Response : ResponseBase<Action>
{
    public void Invoke()
    {
        foreach (var binding in Bindings)
        {
            // Checked just before each call, so when one handler destroys an object, that object's
            // later handlers are skipped in the same pass.
            if (binding.IsLive)
                binding.CallWithoutPayload();
        }
    }
}

/// <summary>A response with a payload, to which handlers that ignore the payload can be bound as well.</summary>
public abstract class PayloadResponse<THandler> : ResponseBase<THandler> where THandler : Delegate
{
    public void Add(Action handler) => Bindings = [.. Bindings, new Binding(handler)];

    private protected void Invoke<TPayload>(TPayload payload, Action<THandler, TPayload> call)
    {
        foreach (var binding in Bindings)
        {
            if (!binding.IsLive)
                continue;

            // Null for a fixed argument even if the delegate type matches: on a Response<int>,
            // Add(h, 5) leads to h(5), whatever the payload.
            if (binding.WithPayload is { } handler)
                call(handler, payload);
            else
                binding.CallWithoutPayload();
        }
    }
}

/// <inheritdoc/>
public class Response<T> : PayloadResponse<Action<T>>
{
    public void Invoke(T value) => Invoke(value, static (handler, value) => handler(value));
}

/// <inheritdoc/>
public class Response<T0, T1> : PayloadResponse<Action<T0, T1>>
{
    public void Invoke(T0 a, T1 b) => Invoke((a, b), static (handler, all) => handler(all.a, all.b));
}

/// <inheritdoc/>
public class Response<T0, T1, T2> : PayloadResponse<Action<T0, T1, T2>>
{
    public void Invoke(T0 a, T1 b, T2 c) => Invoke((a, b, c), static (handler, all) => handler(all.a, all.b, all.c));
}
