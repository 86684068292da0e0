namespace Tarvok.Framework;

/// <summary>A shared value that is authored once and then only read.</summary>
public class IGlobalValue_ReadOnly<T> : DescribedValue<T>
{
    public bool showTextInfo;

    public void ShowTextInfo() => showTextInfo = !showTextInfo;
}
