/*
 * Ties an id to a product code and its fitting data; the code starts as FIT_NONE and the data as
 * null.
 */
namespace Halvora.Module;

public sealed class Fitting_Infor : Component
{
    public string id = "";

    public string currentProductCode = "FIT_NONE";

    public FittingData? currentFitData;
}
