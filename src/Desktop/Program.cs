using System.Numerics;
using Raylib_cs;
using Xiangqi.Desktop.Art;
using Xiangqi.Desktop.Fonts;
using Xiangqi.Desktop.Hosting;
using Xiangqi.Desktop.Rendering;
using Xiangqi.Platform.Logging;

namespace Xiangqi.Desktop;

internal static class Program
{
    private sealed class Sink : ILogSink { public void Write(LogLevel l, string m) => System.Console.Error.WriteLine($"{l}: {m}"); }
    private static int Main(string[] args)
    {
        Log.AddSink(new Sink());
        RaylibLog.Install();
        using var window = GameWindow.Open();
        var sw = System.Diagnostics.Stopwatch.StartNew();
        var text = TextSystem.Start(FontDiscovery.Discover(), Path.Combine(AppContext.BaseDirectory, "Content"), [typeof(Program).Assembly]);
        Log.Info($"text {sw.ElapsedMilliseconds} ms");
        var painter = new QuadPainter();
        painter.SetWhite(window.White);
        var drawer = new TextDrawer(text, painter);
        var sprites = new SpriteRegistry(ArtKit.Recipes(ArtTheme.Default), painter, drawer);
        sprites.BakeAll();
        Log.Info($"sprites {sw.ElapsedMilliseconds} ms");
        for (int f = 0; f < 3; f++)
        {
            window.BeginCanvas(ArtTheme.Default.Backdrop);
            var c = window.CanvasToPixels;
            void At(float x, float y, float rot, float sc) => painter.Transform = Matrix3x2.CreateScale(1, -1) * Matrix3x2.CreateScale(sc) * Matrix3x2.CreateRotation(rot * MathF.PI / 180) * Matrix3x2.CreateTranslation(x, y) * c;
            At(0, 0, 0, 1);
            painter.Sprite(sprites.Get(ArtKit.BoardTile), new Rectangle(-360, -740, 720, 400), Color.White);
            int i = 0;
            foreach (var id in sprites.Ids.Order())
            {
                At(-300 + (i % 6) * 120, 600 - (i / 6) * 120, 0, 1);
                painter.Sprite(sprites.Get(id), new Rectangle(-50, -50, 100, 100), Color.White);
                i++;
            }
            At(0, -100, 0, 1);
            painter.Sprite(sprites.Get(ArtKit.Panel), new Rectangle(-330, -120, 660, 240), Color.White);
            drawer.DrawBox("中国象棋 Xiangqi 0123 ,.!?", "sans", 40, ArtTheme.Default.Ink, new Vector2(600, 60), TextAnchor.Centre, new Vector2(-300, -100));
            drawer.DrawBox("中国象棋 Xiangqi 0123 ,.!?", "kai", 40, ArtTheme.Default.PieceRed, new Vector2(600, 60), TextAnchor.Centre, new Vector2(-300, -40));
            drawer.DrawBox("小字 small text 24px，。！", "sans", 24, ArtTheme.Default.Ink, new Vector2(600, 60), TextAnchor.Left, new Vector2(-300, 20));
            At(0, -400, 15, 1.5f);
            painter.Sprite(sprites.Get(ArtKit.Button), new Rectangle(-100, -30, 200, 60), Color.White);
            drawer.DrawBox("开始游戏", "sans", 30, ArtTheme.Default.ButtonText, new Vector2(200, 60), TextAnchor.Centre, new Vector2(-100, -30));
            At(200, -600, 0, -1f);
            painter.Sprite(sprites.Get("nope"), new Rectangle(-30, -30, 60, 60), Color.White);
            window.EndCanvas();
            window.Present(new Rgba(0, 0, 0));
        }
        var px = window.CaptureCanvas();
        window.SavePng(px, args[0]);
        Log.Info($"blank={Xiangqi.Desktop.Smoke.FrameCheck.ContentShare(px)} missing={FontSet.Describe(text.MissingGlyphs)}");
        return 0;
    }
}
