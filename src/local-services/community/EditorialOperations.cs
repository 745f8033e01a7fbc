/*
 * Serves published texts and pictures, which clients can read but not change through these
 * handlers. Titles and passages come from the call's texts, banner pictures from the built
 * content, and dates from the service table. Lists are built in memory for each call; notices and
 * questions are then cut to the page that the request asks for.
 */
namespace MorrowGate.LocalServices;

/// <summary>What the operators publish: banners, notices, questions and answers, and the terms.</summary>
internal sealed class EditorialOperations(BuiltContent content)
{
    /// <summary>
    /// The position gives a banner its key and its place in the order, so inserting one in the
    /// middle renumbers those after it. The name selects both the title text and the picture file.
    /// </summary>
    private static readonly (string Name, Shortcut Target)[] Banners =
    [
        ("welcome", Shortcut.Tutorial),
        ("shop", Shortcut.Shop),
        ("festival", Shortcut.Shop),
        ("notice", Shortcut.Notice),
    ];

    public void AddTo(Backend backend)
    {
        backend.Add("qx/banner", Access.Visitor, ListBanners);
        backend.Add("cs/inquiryList", Access.Visitor, ListNotices);
        backend.Add("cs/faqList", Access.Visitor, ListQuestions);
        backend.Add("viewterms", Access.Visitor, LocateTerms);
        // Its answer has no members: it only tells whether the token is good.
        backend.Add("writerinfo", Access.Member, _ => null);
    }

    /// <summary>
    /// A picture in the call's language is preferred to the one for all languages.
    /// </summary>
    private object ListBanners(Call call)
    {
        var published = Published(call);
        var banners = Banners.Select(
            (banner, index) =>
                new
                {
                    qx_banner_key = index + 1,
                    title = call.Texts[$"banner.{banner.Name}"],
                    path_type = banner.Target,
                    path_key = 0,
                    img_url = content.Picture($"banner_{banner.Name}", call.Texts.Language),
                    link_url = "",
                    sort = index + 1,
                    update_dt = published,
                    create_dt = published,
                }
        );
        // Banners without a picture are dropped after numbering, so the others keep their keys:
        // without the shop picture, the keys are 1, 3 and 4.
        return new { banner = banners.Where(banner => banner.img_url is not null) };
    }

    private static object ListNotices(Call call)
    {
        // Keys are given over the whole list before the page is cut, so a notice has the same key
        // whatever the page size.
        var published = Published(call);
        var notices = call
            .Texts.Passages("notices")
            .Select(
                (notice, index) =>
                    new
                    {
                        notice_key = index + 1,
                        title = notice.Title,
                        content = notice.Body,
                        create_dt = published,
                        sort = index + 1,
                    }
            );
        return new { notice = new Page(call.Fields).Cut([.. notices]) };
    }

    private static object ListQuestions(Call call)
    {
        var questions = call.Texts.Passages("questions").Select(q => new { quest = q.Title, answer = q.Body });
        return new { faq = new Page(call.Fields).Cut([.. questions]) };
    }

    /// <summary>
    /// Answers with the path of a page, not its text. The type counts from 0, hence the upper bound
    /// of Count - 1.
    /// </summary>
    private static object LocateTerms(Call call) =>
        new { URL = TermsPages.PathOf(call.Fields.Number("terms_type", 0, TermsPages.Count - 1), call.Texts) };

    // Everything was published on the day the services first ran.
    private static string? Published(Call call) => call.Db.Value<string>("SELECT opened FROM service");
}
