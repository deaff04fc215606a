#version 330

// Letters from a distance field. fragData.x is the level of the field at which they end: the lower, the fatter.
in vec2 fragTexCoord;
in vec4 fragColor;
in vec4 fragData;
uniform sampler2D texture0;
out vec4 finalColor;

void main()
{
    float field = texture(texture0, fragTexCoord).r;
    float perPixel = max(length(vec2(dFdx(field), dFdy(field))), 0.002);
    finalColor = fragColor * clamp((field - fragData.x) / perPixel + 0.5, 0.0, 1.0);
}
