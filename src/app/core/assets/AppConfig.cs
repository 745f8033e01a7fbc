using System.Text.Json;

namespace MorrowGate;

/// <summary>The remote application configuration: which backend to use, the version gate and where assets are stored.</summary>
public sealed class AppConfig
{
    private static readonly JsonSerializerOptions Format = new() { IncludeFields = true };

    public ServerInfo server_info = new();
    public VersionCheck version_check = null!;
    public CdnCheck cdn_check = new();

    /// <exception cref="JsonException">It is no such document, or lacks the version of the assets.</exception>
    public static AppConfig Parse(string json)
    {
        if (JsonSerializer.Deserialize<AppConfig>(json, Format) is not { version_check: not null } config)
            throw new JsonException($"The configuration has no {nameof(version_check)}.");
        config.server_info ??= new();
        config.cdn_check ??= new();
        return config;
    }

    public sealed class ServerInfo
    {
        public const string UseRealServer = "use_real_server";

        public string? server_address;
        public string? qa_server_address;
        public string? test_server_address;
        public string? local_server_address;
        public string? temp_server_address;
        public string? pc_server_address;
        public string? pc_qa_server_address;

        /// <summary>Says which of the addresses to use.</summary>
        public string? server;
    }

    public sealed class VersionCheck
    {
        public int asset_version;
        public bool force_update;

        /// <summary>The version in the store.</summary>
        public string? aos_version;
        public string? ios_version;
        public string? aos_link;
        public string? ios_link;

        /// <summary>Whether the service is down for maintenance.</summary>
        public bool ispm;
        public string? pm_period;
        public string? pm_utc_start;
        public string? pm_utc_end;

        /// <summary>The key of the maintenance message.</summary>
        public string? pm_desc;

        /// <summary>The nicknames that are let in during maintenance.</summary>
        public string[]? white_list;
        public bool show_fps;
        public bool use_guest_login;

        /// <summary>Raising it makes the web views clear their cache.</summary>
        public int editor_code;
    }

    public sealed class CdnCheck
    {
        public bool use_s3;
        public string? asset_cdn_url;
        public string? asset_cdn_url_s3;
        public string? cdn_img_url;
        public string? cdn_mov_url;

        public string? ASSET_URL => use_s3 ? asset_cdn_url_s3 : asset_cdn_url;
    }
}
