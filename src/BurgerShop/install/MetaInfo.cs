using System.Security;
using System.Text;
using BurgerShop.Base;
using BurgerShop.Startup;

namespace BurgerShop.Install;

/// <summary>
/// The AppStream metainfo that software centres (GNOME Software, KDE Discover, Flathub) read to list the
/// game: its id (the desktop entry's, the window's class), name, summary and description in the game's six
/// languages, the licence, the age rating and the release.
/// </summary>
public static class MetaInfo
{
    public const string FileName = DesktopEntry.Id + ".metainfo.xml";

    /// <summary>The day the project file's version was released; set it with the version.</summary>
    public const string ReleaseDate = "2027-01-02";

    // AppStream's language tags for the game's own languages; English is the default.
    private static readonly (string Code, string Tag)[] Languages = DesktopLanguages.Tagged();

    public static string Text()
    {
        var xml = new StringBuilder();
        xml.Append("<?xml version=\"1.0\" encoding=\"UTF-8\"?>\n");
        xml.Append("<component type=\"desktop-application\">\n");
        xml.Append("  <id>").Append(DesktopEntry.Id).Append("</id>\n");
        xml.Append("  <metadata_license>CC0-1.0</metadata_license>\n");
        xml.Append("  <project_license>LicenseRef-proprietary</project_license>\n");
        xml.Append("  <name>BurgerShop</name>\n");
        Translated(xml, "summary", "desktop_comment");
        xml.Append("  <description>\n");
        Paragraph(xml, "en", null);
        foreach (var (code, tag) in Languages)
        {
            Paragraph(xml, code, tag);
        }

        xml.Append("  </description>\n");
        xml.Append("  <developer id=\"org.burgershop\">\n    <name>The BurgerShop developers</name>\n  </developer>\n");
        xml.Append("  <launchable type=\"desktop-id\">").Append(DesktopEntry.FileName).Append("</launchable>\n");
        xml.Append("  <icon type=\"stock\">").Append(DesktopEntry.Id).Append("</icon>\n");
        xml.Append("  <provides>\n    <binary>BurgerShop</binary>\n  </provides>\n");
        xml.Append("  <categories>\n    <category>Game</category>\n    <category>Simulation</category>\n  </categories>\n");
        xml.Append("  <supports>\n    <control>pointing</control>\n    <control>keyboard</control>\n  </supports>\n");
        xml.Append("  <requires>\n    <display_length compare=\"ge\">960</display_length>\n  </requires>\n");
        // Nothing in the game calls for a rating above the lowest: no violence, no chat, no purchases with money.
        xml.Append("  <content_rating type=\"oars-1.1\"/>\n");
        xml.Append("  <releases>\n    <release version=\"").Append(GameVersion.Text).Append("\" date=\"").Append(ReleaseDate).Append("\"/>\n  </releases>\n");
        xml.Append("</component>\n");
        return xml.ToString();
    }

    private static void Translated(StringBuilder xml, string element, string key)
    {
        xml.Append("  <").Append(element).Append('>').Append(Escape(OwnTexts.Get(key, "en"))).Append("</").Append(element).Append(">\n");
        foreach (var (code, tag) in Languages)
        {
            xml.Append("  <").Append(element).Append(" xml:lang=\"").Append(tag).Append("\">").Append(Escape(OwnTexts.Get(key, code))).Append("</").Append(element).Append(">\n");
        }
    }

    private static void Paragraph(StringBuilder xml, string code, string? tag)
    {
        xml.Append("    <p").Append(tag is null ? string.Empty : " xml:lang=\"" + tag + "\"").Append('>')
            .Append(Escape(OwnTexts.Get("metainfo_about", code))).Append("</p>\n");
    }

    private static string Escape(string text) => SecurityElement.Escape(text) ?? string.Empty;
}
