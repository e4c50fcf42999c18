@music LUME
@scene Kitchen_Day
@cast Lume
Lume smile voice: I've made a chart. This circle is your day, and this one's mine.
  | 도표를 만들었어요. 이 원은 당신의 하루, 이 원은 제 하루예요.
> The two circles barely touch. She has coloured the sliver between them gold.
  | 두 원은 겨우 닿아 있다. 그녀는 그 사이의 가느다란 조각을 금색으로 칠해 놓았다.
Lume neutral: Ten to seven until one minute past. Eleven minutes. That's when we're both properly awake.
  | 6시 50분부터 7시 1분까지. 11분. 우리 둘 다 제대로 깨어 있는 시간이에요.
Me: It's not very long. | 별로 길지 않네요.
Lume surprised: It's longer than any total eclipse there has ever been. People cross oceans for those.
  | 역사상 어떤 개기일식보다도 길어요. 사람들은 그걸 보려고 바다도 건너는걸요.
Lume sad: But you mustn't climb the stairs every night. You put your toast in the letter rack yesterday.
  | 그래도 밤마다 계단을 오르면 안 돼요. 어제는 토스트를 편지꽂이에 꽂던데요.
Me: Then I'll be here at ten to seven. Every day. | 그럼 6시 50분에 여기 있을게요. 매일요.
Lume shy: A daily eclipse. The astronomers will be furious. | 매일 일어나는 일식이라니. 천문학자들이 화내겠어요.
> We have four minutes left. We spend them on soup and toast, and they are plenty.
  | 4분이 남았다. 우리는 수프와 토스트에 그 시간을 썼고, 그걸로 충분했다.
Lume serene: Good morning, {0}. And good night. | 좋은 아침이에요, {0} 씨. 그리고 잘 자요.
