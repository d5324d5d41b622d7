namespace Starwhisker.Framework;

/// <summary>The kinds of member that a type description lists.</summary>
[Flags]
public enum MemberKind
{
    Field = 1,
    Property = 2,
    Method = 4,
    Constructor = 8,
    All = Field | Property | Method | Constructor,
}
