using MorrowGate.ContentBuilder;

namespace MorrowGate.Tests.Content;

/// <summary>A sound content folder with one of everything, to which a test adds what it is about.</summary>
public sealed class SmallContent : IDisposable
{
    private readonly TempFolder folder = new();

    public SmallContent()
    {
        Add("strings/embedded.csv", "key,ko,en,ja\nRetry,다시,Retry,再試行");
        Add("strings/home.csv", "key,ko,en,ja\nPackage_One,하나,One,ひとつ");
        Add(
            "tables/parts_data.csv",
            "key,type,style_key,item_key,color_type,img_name,pay_type,price,discount_price,status\n5,1,2,900,3,head,2,120,90,1"
        );
        Add(
            "tables/package_data.csv",
            "key,item_nm,coin,original_coin,discount,img_url,create_order,status\n1001,Package_One,45,90,50,cover.png,7,1"
        );
        Add("tables/package_item_data.csv", "key,p_item_key,status\n900,1001,1");
        Add("settings/palettes.csv", "palette,colorKey,color,uiColor,default\nSkin,1,#ffe2cf,#ffe2cf,1");
        Add("settings/Avatar2D.json", """{"partsOrderInfos":[]}""");
        Add("art/parts/cel/head.svg", """<circle cx="60" cy="60" r="30" fill="currentColor"/>""");
        Add("art/parts/cel/nose.svg", """<path d="M50 50H70L60 70Z"/>""");
        Add("art/storage/cover.svg", """<g data-part="head" color="#935c3a"/>""");
    }

    public string Built => folder["built"];

    /// <summary>Appends lines to a file. A drawing gets its root around it, and so starts on line 2.</summary>
    public void Add(string file, string lines)
    {
        if (file.EndsWith(".svg"))
            lines =
                $"<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 120 120\" color=\"#ffe2cf\">\n{lines}\n</svg>";
        var path = folder["source/" + file];
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.AppendAllText(path, lines + "\n");
    }

    /// <returns>What was refused, with paths from the content folder on.</returns>
    public List<string> Build()
    {
        var problems = new Problems();
        var content = ContentSet.Read(folder["source"], problems);
        if (problems.All.Count == 0)
            OutputFolder.Mirror(Built, Packer.Pack(content));
        return [.. problems.All.Select(problem => problem[(folder["source"].Length + 1)..].Replace('\\', '/'))];
    }

    public void Dispose() => folder.Dispose();
}
