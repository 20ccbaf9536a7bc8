uniform sampler2D picture;
uniform vec2 stride; // one of the target's pixels, across the picture

in vec2 uv;
out vec4 result;

const float offsets[3] = float[](0.0, 1.3846, 3.2308);
const float weights[3] = float[](0.2270, 0.3162, 0.0703);

// A nine-tap Gaussian each way, read in five taps between texels each way.
void main() {
    vec4 sum = vec4(0.0);
    for (int x = -2; x <= 2; x++) {
        for (int y = -2; y <= 2; y++) {
            vec2 offset = vec2(sign(float(x)) * offsets[abs(x)], sign(float(y)) * offsets[abs(y)]);
            sum += texture(picture, uv + stride * offset) * (weights[abs(x)] * weights[abs(y)]);
        }
    }
    result = sum;
}
