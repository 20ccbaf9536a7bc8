namespace Halvora.Module.Core.Backend;

/// <summary>Which of the backends the module talks to.</summary>
public enum enviromentType
{
    DEV = 1,
    UAT = 2,
    PROD = 3,
    UATQRN = 4,
}
