namespace Halvora.Module.Core.Records;

/// <summary>One cashback request in the list: "pending", "confirmed" or "rejected".</summary>
public sealed class CashbackDataModel
{
    public string? id;
    public string? requestId;
    public string? createdAt;
    public string? status;
    public string? rejectedDate;
    public string? paidDate;
}

/// <summary>One cashback request in full.</summary>
public sealed class CashbackFullDataModel
{
    public string? _id;
    public string? status;
    public string? updateAt;
    public List<PaymentProofUploaded>? paymentProof;
    public string? bankName;
    public string? fullName;
    public string? bankAccountNumber;
}

/// <summary>The bank details of a cashback request.</summary>
public sealed class CashbackPostDataModel
{
    public string? bankName;
    public string? fullName;
    public string? bankAccountNumber;
}

/// <summary>A picture that proves a payment.</summary>
public class PaymentProof
{
    public string? typeOfProof;
    public string? imageProof;
}

/// <summary>A proof that the backend has received.</summary>
public sealed class PaymentProofUploaded : PaymentProof
{
    public string? uploadTime;
}
