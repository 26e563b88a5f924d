/*
 * Names the pictures that IconShapes.Of turns into paths. Icons makes a sprite for every value, so
 * a new name also needs an arm in that switch, or it comes out blank as None does.
 */
namespace Brimola.Content.Panels;

/// <summary>The pictograms of the panels. <see cref="Icons.Of"/> gives the picture.</summary>
public enum Icon
{
    None,
    Play, Pause, Close, Check, Left, Right, Up, Down, Plus, Minus, Refresh, Send, Power, Gear, Grid, List,
    Info, Help, Warning, Lock, Unlock, Save, Folder, Trash, Pencil, Shield, Globe, Video, Camera, Pad,
    Sound, Mute, Music, Microphone, Phone, Mail, Chat, Ghost, Person, People, Heart, Skull,
    Home, School, Pin, Book, Bag, Car, Waves, Clock, Sun, Moon, Cloud, Rain, Snow, Bolt, Drop,
    Gift, Coin, Bean, Star, Trophy, Flag, Jump, Hand, Target,
    Shirt, Hat, Scissors, Glasses, Eye, Palette, Headphones,
}
