/*
 * Holds the message of a page, which Reset sets to the translated default and Initialize takes
 * from a matching record.
 */
namespace MarrowPackages.Tech.Items;

/// <summary>The payment of a page that is not open yet.</summary>
public class PaymentComingSoon : PaymentWithoutPrice
{
    public string message = DefaultMessage;

    /// <summary>
    /// Translated on every read, whereas message keeps the text it was given.
    /// </summary>
    public static string DefaultMessage => CvLocalizationManager.Translate("Coming Soon");

    public override void Reset()
    {
        base.Reset();
        message = DefaultMessage;
    }

    public override void Initialize(PaymentServer? server)
    {
        base.Initialize(server);
        if (server is PaymentComingSoonServer record)
            message = record.message;
    }
}
