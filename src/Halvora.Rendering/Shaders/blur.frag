uniform sampler2D picture;
uniform vec2 stride;

in vec2 uv;
out vec4 result;

// One direction of a nine-tap Gaussian, read in five taps between texels.
void main() {
    result = texture(picture, uv) * 0.2270
        + (texture(picture, uv + stride * 1.3846) + texture(picture, uv - stride * 1.3846)) * 0.3162
        + (texture(picture, uv + stride * 3.2308) + texture(picture, uv - stride * 3.2308)) * 0.0703;
}
