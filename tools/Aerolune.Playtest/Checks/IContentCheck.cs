namespace Aerolune.Playtest.Checks;

/// <summary>A check of one kind of content. <c>playtest content</c> finds every one by type and runs it inside an app.</summary>
public interface IContentCheck
{
    /// <summary>Reports every problem it finds. A <see cref="ContentException"/> that escapes is reported too.</summary>
    void Check(ContentReport report);
}
