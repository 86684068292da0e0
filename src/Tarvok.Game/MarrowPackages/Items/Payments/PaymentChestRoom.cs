/*
 * Holds a message and a required number for a page; Reset restores both defaults, and Initialize
 * copies them from a matching record.
 */
namespace MarrowPackages.Tech.Items;

/// <summary>The payment of a page whose skins are won in the chest room.</summary>
public class PaymentChestRoom : PaymentWithoutPrice
{
    public const string DefaultMessage = "Collect in Chest Room";
    public const double DefaultRequirement = 3;

    public string message = DefaultMessage;
    public double requirement = DefaultRequirement;

    public override void Reset()
    {
        base.Reset();
        (message, requirement) = (DefaultMessage, DefaultRequirement);
    }

    public override void Initialize(PaymentServer? server)
    {
        base.Initialize(server);
        // With null or another kind of record, both values stay as they were.
        if (server is PaymentChestRoomServer record)
            (message, requirement) = (record.message, record.requirement);
    }
}
