uniform sampler2D Picture;

in vec2 place;
flat in vec4 tint;

out vec4 result;

void main()
{
    result = texture(Picture, place) * tint;
}
