namespace Halvora.Backend.Http;

/// <summary>How much of anything one request may store, so that no client can fill the disk.</summary>
internal static class Caps
{
    /// <summary>Any text that a route keeps and that has no cap of its own.</summary>
    public const int Text = 256;

    /// <summary>A link or a file name that a record keeps.</summary>
    public const int Link = 2048;

    public const int Name = 100;

    public const int Email = 254;

    public const int Phone = 32;

    public const int Password = 256;

    public const int DeviceId = 128;

    public const int Title = 200;

    public const int Remark = 4096;

    /// <summary>A saved design's document, in characters of JSON.</summary>
    public const int Document = 2 << 20;

    /// <summary>The bytes of a JSON body; the largest that a route reads is a design's document.</summary>
    public const int JsonBody = 3 << 20;

    public const int Thumbnail = 5 << 20;

    /// <summary>What a multipart body of one file holds besides the file: its boundaries and its part's headers.</summary>
    public const int FormParts = 64 << 10;

    public const int DesignsPerUser = 200;

    public const int RemarksPerDesign = 20;

    public const int RemarksPerUser = 1000;

    /// <summary>Designs that a guest keeps, who may be anybody and needs no address to be made.</summary>
    public const int DesignsPerGuest = 20;

    /// <summary>The bytes of a guest's designs in all, their documents and pictures together.</summary>
    public const int GuestBytes = 32 << 20;

    /// <summary>New guests that one client makes before it makes only one an hour.</summary>
    public const int GuestsAnHour = 5;

    /// <summary>Of one product in one colour, in one line of the cart.</summary>
    public const int Quantity = 999;

    public const int CartLines = 500;

    /// <summary>The JSON body of a show unit's zones.</summary>
    public const int ShowUnitBody = 1 << 20;

    /// <summary>The JSON body of a show unit's package.</summary>
    public const int PackageBody = 256 << 10;

    /// <summary>The entries of any list that a show unit or a package keeps.</summary>
    public const int ListItems = 500;

    public const int PackagesPerUser = 1000;

    /// <summary>Answers of one kind, such as the app's questionnaire, that one user leaves.</summary>
    public const int FeedbackPerUser = 20;

    /// <summary>A number of bytes as a person reads it.</summary>
    public static string Size(int bytes) => bytes >= 1 << 20 ? $"{bytes >> 20} MB" : $"{bytes >> 10} KB";
}
